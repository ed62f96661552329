namespace Tarvek.Engine.Physics;

/// <summary>A set of the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

/// <summary>
/// Moves its object by a velocity in each fixed step, carrying the colliders on and below it: they are stopped by solids,
/// push other bodies and set off triggers. A body never turns by itself, so its rotation is the game's to set.
/// </summary>
public sealed class RigidBody : Component
{
    private const float MinMass = 1e-10f;
    private const float Skin = 0.005f;
    private const float Friction = 0.6f;
    private const int MaxSlides = 4;

    /// <summary>World units a second. A value that is not finite is refused with an error.</summary>
    public Vector3 Velocity
    {
        get;
        set
        {
            if (float.IsFinite(value.LengthSquared()))
                field = value;
            else
                Log.Error($"'{Name}' cannot take the velocity {value}: it must be finite.");
        }
    }

    /// <summary>Decides which of two bodies gives way when they meet.</summary>
    [Authored]
    public float Mass
    {
        get;
        set => field = value > MinMass ? MathF.Min(value, 1 / MinMass) : MinMass;
    } = 1;

    /// <summary>Whether it falls, at 9.81 units a second each second.</summary>
    [Authored]
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by its transform alone. It still sets off triggers and stops other bodies.</summary>
    [Authored]
    public bool IsKinematic { get; set; }

    /// <summary>The axes along which physics does not move it.</summary>
    [Authored]
    public Axes FrozenAxes { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>1 on each axis along which physics moves the body, else 0.</summary>
    private Vector3 Freedom => new(FreedomAlong(Axes.X), FreedomAlong(Axes.Y), FreedomAlong(Axes.Z));

    internal void Step()
    {
        if (Freedom == Vector3.Zero)
            return;

        Velocity = (UsesGravity ? Velocity + PhysicsWorld.Gravity * Time.FixedDelta : Velocity) * Freedom;
        var offset = Travel(FindWayOut() * Freedom);
        if (offset == Vector3.Zero)
            return;

        Transform.Position += offset;
        foreach (var collider in Colliders)
            BroadPhase.Place(collider);
    }

    protected override void OnEnabled()
    {
        Simulation.Bodies.Add(this);
        HandOutColliders();
    }

    protected override void OnDisabled()
    {
        Simulation.Bodies.Remove(this);
        HandOutColliders();
    }

    /// <summary>A character controller makes its own moves, even on an object with a body.</summary>
    private static bool IsSolidPart(Collider collider) =>
        collider is { IsTrigger: false, Roams: false, Leaf: not null };

    private float FreedomAlong(Axes axis) => IsKinematic || (FrozenAxes & axis) != 0 ? 0 : 1;

    private void HandOutColliders()
    {
        using var _ = PooledList<Collider>.Borrow(out var below);
        foreach (var collider in SceneObject.GetComponentsInChildren(below))
            collider.FindBody();
    }

    private Vector3 FindWayOut()
    {
        var offset = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            if (!IsSolidPart(collider))
                continue;

            using var _ = PooledList<Contact>.Borrow(out var touched);
            var wayOut = new Probe(collider, Skin).FindWayOut(touched);
            offset = Vector3.MaxMagnitude(offset, wayOut);
            foreach (var contact in touched)
                Simulation.Collisions.Note(collider, contact);
        }
        return offset;
    }

    /// <summary>Sweeps rather than jumps, so that no speed takes the body through a thin wall.</summary>
    private Vector3 Travel(Vector3 offset)
    {
        var time = Time.FixedDelta;
        var motion = Velocity * time;
        for (var slide = 0; slide < MaxSlides; slide++)
        {
            var first = FindFirstContact(offset, motion, out var share);
            offset += motion * share;
            if (first is not var (part, contact))
                break;

            Simulation.Collisions.Note(part, contact);
            Strike(contact);
            time *= 1 - share;
            motion = Vector3.ProjectOnPlane(Velocity * time, contact.Normal * Freedom);
        }
        return offset;
    }

    private (Collider Part, Contact Contact)? FindFirstContact(Vector3 offset, Vector3 motion, out float share)
    {
        (Collider, Contact)? first = null;
        share = 1;
        foreach (var collider in Colliders)
        {
            if (
                IsSolidPart(collider)
                && new Probe(collider, Skin).Sweep(offset, motion * share, out var free) is { } contact
            )
                (first, share) = ((collider, contact), share * free);
        }
        return first;
    }

    /// <summary>Takes away the speed at which the two close, without a bounce, and some of that at which they rub.</summary>
    private void Strike(in Contact contact)
    {
        var other = contact.Other.Body is { } body && body.Freedom != Vector3.Zero ? body : null;
        var relative = Velocity - (other?.Velocity ?? Vector3.Zero);
        var closing = -Vector3.Dot(relative, contact.Normal);

        // Shares of the total mass stand in for inverse masses, which would overflow for the lightest bodies.
        var give = Freedom * (other is null ? 1 : other.Mass / (Mass + other.Mass));
        var otherGive = other is null ? Vector3.Zero : other.Freedom * (Mass / (Mass + other.Mass));
        var yielding = Vector3.Dot(contact.Normal * contact.Normal, give + otherGive);
        if (closing <= 0 || yielding <= 0)
            return;

        var rubbing = Vector3.ProjectOnPlane(relative, contact.Normal);
        var change = contact.Normal * (closing / yielding) - rubbing.ClampLength(closing * Friction);
        Velocity += change * give;
        other?.Velocity -= change * otherGive;
    }
}
