using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>A shape that follows its object and that rays, sweeps and bodies meet while it is running.</summary>
public abstract class Collider : Component, ITransformWatcher
{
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
            return Leaf is not null ? PlacedBounds : new Bounds(Transform.Position, Transform.Position);
        }
    }

    /// <summary>The running rigid body that carries the collider: the one on its object or the nearest ancestor.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The shape where it was last placed. For a hollow collider, a box around it.</summary>
    internal ConvexShape Shape { get; private protected set; }

    /// <summary>Whether the collider is a surface of triangles rather than the solid <see cref="Shape"/>.</summary>
    internal virtual bool IsHollow => false;

    /// <summary>Whether the collider looks out for triggers even without a body.</summary>
    internal virtual bool Roams => false;

    /// <summary>The box of the last placing, without placing anything.</summary>
    internal Bounds PlacedBounds { get; private set; }

    /// <summary>Its place in the broad phase, while it has one.</summary>
    internal int? Leaf { get; set; }

    /// <summary>The queues of the broad phase in which it waits.</summary>
    internal Staleness Staleness { get; set; }

    /// <summary>Whether the simulation has it on its list of colliders that look out for triggers.</summary>
    internal bool IsListedAsRoaming { get; set; }

    void ITransformWatcher.OnMoved() => BroadPhase.NoteMoved(this);

    internal bool Intersect(in Ray ray, float length, out RayHit hit)
    {
        var met = FindEntry(ray, length, out var distance, out var normal) && distance <= length;
        hit = met ? new RayHit(this, ray.PointAt(distance), normal, distance) : default;
        return met;
    }

    /// <summary>Brings the shape to where the transform is now, and gives the box around it.</summary>
    internal Bounds Place() => PlacedBounds = PlaceShape();

    /// <summary>The surface as it was last placed, in triangles. Round shapes are approximated.</summary>
    internal virtual IEnumerable<Triangle> Faces() => Shape.Faces();

    /// <summary>Puts the collider in the way of a sweep, and tells whether it is now what stops it.</summary>
    internal virtual bool Obstruct(ref Sweep sweep) => sweep.Meet(Shape);

    /// <summary>The narrowest gap to <paramref name="shape"/>, if there is one of at most <paramref name="margin"/>.</summary>
    internal virtual Gap? FindGap(in ConvexShape shape, float margin) =>
        Gap.Between(shape, Shape) is var gap && gap.Width <= margin ? gap : null;

    /// <summary>Whether the two are parts of one thing, which neither stop nor set off each other.</summary>
    internal bool IsJoinedTo(Collider other) =>
        SceneObject == other.SceneObject || (Body is not null && Body == other.Body);

    internal void FindBody()
    {
        RigidBody? body = null;
        for (var node = Transform; IsRunning && body is null && node is not null; node = node.Parent)
            body = node.GetComponent<RigidBody>() is { IsRunning: true } found ? found : null;

        if (body != Body)
        {
            Body?.Colliders.Remove(this);
            body?.Colliders.Add(this);
            Body = body;
        }
        Simulation.SetRoaming(this, IsRunning && (Roams || Body is not null));
    }

    protected override void OnEnabled()
    {
        Transform.Watch(this);
        BroadPhase.NoteReshaped(this);
        FindBody();
    }

    protected internal override void OnParentChanged() => FindBody();

    protected override void OnDisabled()
    {
        Transform.Unwatch(this);
        BroadPhase.Remove(this);
        FindBody();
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
