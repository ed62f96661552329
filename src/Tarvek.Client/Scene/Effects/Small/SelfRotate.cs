namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>The space whose axes a <see cref="SelfRotate"/> takes.</summary>
internal enum RotateSpace
{
    Self,
    World,
}

/// <summary>
/// Turns its object by fixed degrees each physics step about three axes, read in the object's own space. With the world
/// space the axes are the object's directions at its first frame, which are then applied as if they were its own.
/// </summary>
internal sealed class SelfRotate : Component
{
    [Authored]
    public float XAxisRotateSpeed;

    [Authored]
    public float YAxisRotateSpeed;

    [Authored]
    public float ZAxisRotateSpeed;

    [Authored]
    public RotateSpace space;

    public Vector3 axis_x;
    public Vector3 axis_y;
    public Vector3 axis_z;

    protected override void OnFirstFrame() =>
        (axis_x, axis_y, axis_z) =
            space == RotateSpace.Self
                ? (Vector3.Right, Vector3.Up, Vector3.Forward)
                : (Transform.Right, Transform.Up, Transform.Forward);

    protected override void FixedStep()
    {
        if (XAxisRotateSpeed != 0)
            Transform.Rotate(axis_x, XAxisRotateSpeed);
        if (YAxisRotateSpeed != 0)
            Transform.Rotate(axis_y, YAxisRotateSpeed);
        if (ZAxisRotateSpeed != 0)
            Transform.Rotate(axis_z, ZAxisRotateSpeed);
    }
}
