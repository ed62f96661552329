using Tarvek.Engine.Physics;

namespace Tarvek.Client.Navigation.Waypoints;

/// <summary>A trigger volume that sends the player's character, when it enters, on the spline walk of its mover.</summary>
internal sealed class SimpleWayTrigger : Component, ITriggerListener
{
    /// <summary>The layer of the characters that start a walk: the local player's.</summary>
    private const int triggerObjLayer = 8;

    private SimpleWayMover? _mover;

    protected override void OnCreated() => _mover = GetComponentInChildren<SimpleWayMover>(includeInactive: true);

    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        var entering = other.SceneObject;
        if (_mover.OrNull() is not { } mover || entering.Layer != triggerObjLayer)
            return;

        (mover.Transform.Position, mover.Transform.Rotation) = (
            entering.Transform.Position,
            entering.Transform.Rotation
        );
        mover.InitPlayer(entering);
        mover.StartMove();
    }
}
