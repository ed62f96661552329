using System.Runtime.InteropServices;

namespace Tarvek.Engine.Objects;

/// <summary>
/// Where a scene object stands, and its place in the hierarchy. The world pose is worked out when it is read, so moving
/// a parent many times in a frame costs its descendants once. A pose that is not a finite number is refused with an error.
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int poseVersion;

    // When set, it is set on every descendant too.
    private bool stale = true;
    private List<ITransformWatcher>? watchers;

    internal Transform() { }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value.Normalized, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    /// <summary>Pitch, yaw and roll in degrees; each reads back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale along the object's own axes; approximate when an ancestor's scale skews it.</summary>
    public Vector3 LossyScale => ScaleAlong(LocalToWorld, Rotation);

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverse;

    /// <summary>A number that differs from the last one read if the world pose may have changed since. It is never 0.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>Sets all three at once. The rotation must have unit length.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;

        if (!position.AllFinite || !scale.AllFinite || !float.IsFinite(rotation.W))
        {
            Log.Error($"'{Name}' cannot take the position {position} and scale {scale}: its pose must be finite.");
            return;
        }

        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        (Position, Rotation) = (position, rotation);

    /// <summary>Puts the object at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocalPose() => SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Turns about one of the object's own directions.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Quaternion.AngleAxis(degrees, axis);

    /// <summary>Turns by Euler degrees about the world's axes.</summary>
    public void RotateInWorld(Vector3 degrees) => Rotation = Quaternion.Euler(degrees) * Rotation;

    /// <summary>Swings the object about a world axis through <paramref name="pivot"/>.</summary>
    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPositionAndRotation(pivot + turn * (Position - pivot), turn * Rotation);
    }

    /// <summary>Faces a world point, staying upright. A point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction, up);
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Takes a world point into this object's space. An axis scaled to nothing reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var inParent = Parent?.InverseTransformPoint(worldPoint) ?? worldPoint;
        var scaled = Quaternion.Conjugate(localRotation) * (inParent - localPosition);
        return Vector3.ConditionalSelect(Vector3.Equals(localScale, Vector3.Zero), Vector3.Zero, scaled / localScale);
    }

    /// <summary>Turns a local direction into a world one, ignoring scale.</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Tells <paramref name="watcher"/> when this transform or an ancestor moves, from now on.</summary>
    public void Watch(ITransformWatcher watcher) => (Fresh().watchers ??= []).Add(watcher);

    public void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    private static Vector3 ScaleAlong(in Matrix4x4 matrix, Quaternion rotation) =>
        new(
            Vector3.Dot(matrix.X.AsVector3(), rotation * Vector3.Right),
            Vector3.Dot(matrix.Y.AsVector3(), rotation * Vector3.Up),
            Vector3.Dot(matrix.Z.AsVector3(), rotation * Vector3.Forward)
        );

    private Transform Fresh()
    {
        if (stale)
            ComputeWorldPose();
        return this;
    }

    private void ComputeWorldPose()
    {
        localToWorld = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent?.Fresh() is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * localRotation;
        }
        poseVersion++;
        stale = false;
    }

    private void MarkMoved()
    {
        if (stale)
            return;

        stale = true;
        foreach (var watcher in CollectionsMarshal.AsSpan(watchers))
            watcher.OnMoved();
        foreach (var child in Children)
            child.MarkMoved();
    }
}
