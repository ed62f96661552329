namespace Tarvek.UI.Tweens;

/// <summary>Moves, turns and scales the object from the pose of one transform to that of another, following both.</summary>
public sealed class TweenTransform : UITween
{
    private Pose? ownStart;

    /// <summary>Where the run begins. Unset, or set to the object itself, it begins where the object stood.</summary>
    [Authored]
    public Transform? from
    {
        get;
        set => (field, ownStart) = (value, null);
    }

    [Authored]
    public Transform? to { get; set; }

    protected override void Apply(float factor)
    {
        if (!to.IsAlive())
            return;

        var start = from.IsAlive() && from != Transform ? new Pose(from) : ownStart ??= new Pose(Transform);
        var end = new Pose(to);
        Transform.SetPositionAndRotation(
            Vector3.Lerp(start.Position, end.Position, factor),
            Quaternion.SlerpClamped(start.Rotation, end.Rotation, factor)
        );
        Transform.LocalScale = Vector3.Lerp(start.Scale, end.Scale, factor);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Pose(Transform source)
            : this(source.Position, source.Rotation, source.LocalScale) { }
    }
}
