namespace Tarvek.Client.Scene.Effects;

/// <summary>Detaches an effect from its parent and keeps it at the parent's position, without taking its turns.</summary>
internal sealed class GParticleFollowTarget : Component
{
    public Transform? targetTransform;

    public Vector3 _offsetPos;

    /// <summary>Follows the present parent, if there is one, at this offset.</summary>
    public void StartMove(Vector3 offsetPos)
    {
        _offsetPos = offsetPos;
        if (Transform.Parent is { } parent)
        {
            targetTransform = parent;
            Transform.SetParent(null);
        }
    }

    protected override void Update()
    {
        if (targetTransform.OrNull() is { } target)
            Transform.Position = target.Position + _offsetPos;
    }
}
