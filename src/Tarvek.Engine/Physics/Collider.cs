using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>A shape that follows its object and that rays, sweeps and bodies meet while it is running.</summary>
public abstract class Collider : Component, ITransformWatcher
{
    private Bounds bounds;

    private protected Collider() { }

    /// <summary>A trigger stops nothing: it only reports what is inside it.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The box around the shape in the world, as queries see it; a point while the collider is not running.</summary>
    public Bounds Bounds
    {
        get
        {
            BroadPhase.Prepare();
            return IsRunning && Leaf is not null ? bounds : new Bounds(Transform.Position, Transform.Position);
        }
    }

    /// <summary>The shape where it was last placed.</summary>
    internal ConvexShape Shape { get; private protected set; }

    /// <summary>Its place in the broad phase, while it has one.</summary>
    internal int? Leaf { get; set; }

    /// <summary>The queues of the broad phase in which it waits.</summary>
    internal Staleness Staleness { get; set; }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool CastRay(in Ray ray, out RayHit hit, float length = float.PositiveInfinity)
    {
        BroadPhase.Prepare();
        hit = default;
        return Leaf is not null && PhysicsWorld.IsSound(ray) && Intersect(ray, length, out hit);
    }

    void ITransformWatcher.OnMoved() => BroadPhase.NoteMoved(this);

    internal bool Intersect(in Ray ray, float length, out RayHit hit)
    {
        var met = FindEntry(ray, length, out var distance, out var normal) && distance <= length;
        hit = met ? new RayHit(this, ray.PointAt(distance), normal, distance) : default;
        return met;
    }

    /// <summary>Brings the shape to where the transform is now, and gives the box around it.</summary>
    internal Bounds Place() => bounds = PlaceShape();

    protected override void OnEnabled()
    {
        Transform.Watch(this);
        BroadPhase.NoteReshaped(this);
    }

    protected override void OnDisabled()
    {
        Transform.Unwatch(this);
        BroadPhase.Remove(this);
    }

    /// <summary>Sets <see cref="Shape"/> from the transform and gives the box around it, which is empty if there is no shape.</summary>
    private protected abstract Bounds PlaceShape();

    private protected virtual bool FindEntry(in Ray ray, float length, out float distance, out Vector3 normal) =>
        RayTests.Capsule(ray, Shape, out distance, out normal);

    /// <summary>Stores a setting that the shape depends on.</summary>
    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            BroadPhase.NoteReshaped(this);
    }
}
