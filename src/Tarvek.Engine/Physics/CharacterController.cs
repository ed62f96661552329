namespace Tarvek.Engine.Physics;

/// <summary>
/// An upright capsule that is moved by hand and never through anything solid: it slides along walls, climbs slopes and
/// steps, and sets off triggers. It has no gravity of its own. See also <see cref="IControllerListener"/>.
/// </summary>
public sealed class CharacterController : CapsuleShapedCollider
{
    private const int MaxSlides = 4;
    private const float MinSkinWidth = 0.005f;

    /// <summary>A surface whose normal rises less than this is beside the character, not under it.</summary>
    private const float MinSupport = 0.1f;

    /// <summary>The steepest slope that it walks up and stands still on, in degrees.</summary>
    [Authored]
    public float MaxSlope { get; set; } = 45;

    /// <summary>The highest step that it walks onto.</summary>
    [Authored]
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The distance that it keeps from everything solid.</summary>
    [Authored]
    public float SkinWidth
    {
        get;
        set => field = value > MinSkinWidth ? value : MinSkinWidth;
    } = 0.01f;

    /// <summary>Whether the last move ran into something below the character.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool Roams => true;

    private protected override Vector3 Axis => Vector3.Up;

    private Probe Probe => new(this, SkinWidth);

    /// <summary>Moves by a world offset as far as solids allow. A controller that is not running stays where it is.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        if (!float.IsFinite(motion.LengthSquared()))
        {
            Log.Error($"'{Name}' cannot move by {motion}: the offset must be finite.");
            return;
        }

        using var _ = PooledList<Contact>.Borrow(out var touched);
        BroadPhase.Place(this);
        var offset = Probe.FindWayOut();
        offset = MoveVertically(offset, MathF.Max(motion.Y, 0), touched);
        offset = MoveSideways(offset, motion with { Y = 0 }, touched);
        offset = MoveVertically(offset, MathF.Min(motion.Y, 0), touched);
        Transform.Position += offset;
        BroadPhase.Place(this);
        Report(touched);
    }

    private bool IsGentle(Vector3 normal) => normal.Y > 0 && Vector3.Angle(normal, Vector3.Up) <= MaxSlope + 0.01f;

    /// <summary>On the edge of a step the contact leans like a steep slope, so the surface just beyond it decides.</summary>
    private bool CanStandOn(in Contact contact)
    {
        const float Beyond = 0.02f;

        if (IsGentle(contact.Normal))
            return true;

        var above = contact.Point - (contact.Normal with { Y = 0 }).Normalized * Beyond + Vector3.Up * Beyond * 2;
        return contact.Normal.Y > MinSupport
            && contact.Other.Intersect(new Ray(above, Vector3.Down), Beyond * 4, out var surface)
            && IsGentle(surface.Normal);
    }

    private Vector3 MoveVertically(Vector3 offset, float rise, List<Contact> touched)
    {
        var motion = Vector3.Up * rise;
        for (var slide = 0; slide < MaxSlides && motion.Y * rise > 0; slide++)
        {
            if (
                Advance(ref offset, ref motion, touched) is not { } contact
                || rise > 0 && contact.Normal.Y < -0.5f
                || CanStandOn(contact)
            )
                break;
            motion = Vector3.ProjectOnPlane(motion, contact.Normal);
        }
        return offset;
    }

    private Vector3 MoveSideways(Vector3 offset, Vector3 motion, List<Contact> touched)
    {
        var before = touched.Count;
        var slid = Slide(offset, motion, touched, out var blocked);
        if (!blocked || StepHeight <= 0)
            return slid;

        using var _ = PooledList<Contact>.Borrow(out var touchedAbove);
        if (
            StepUp(offset, motion, touchedAbove) is not { } stepped
            || Vector3.Dot(stepped - slid, motion.Normalized) < 1e-4f
        )
            return slid;

        touched.RemoveRange(before, touched.Count - before);
        touched.AddRange(touchedAbove);
        return stepped;
    }

    /// <summary>Follows gentle slopes at full pace, and treats everything else as an upright wall.</summary>
    private Vector3 Slide(Vector3 offset, Vector3 wanted, List<Contact> touched, out bool blocked)
    {
        blocked = false;
        var motion = wanted;
        for (var slide = 0; slide < MaxSlides && Vector3.Dot(motion, wanted) > 0; slide++)
        {
            if (Advance(ref offset, ref motion, touched) is not { Normal: var normal })
                break;

            var isGentle = IsGentle(normal);
            blocked |= !isGentle;
            motion = isGentle
                ? motion with
                {
                    Y = -Vector2.Dot(motion.XZ, normal.XZ) / normal.Y,
                }
                : Vector3.ProjectOnPlane(motion with { Y = 0 }, normal with { Y = 0 });
        }
        return offset;
    }

    /// <summary>Tries the move lifted by the step height; null if that lands on something too high or too steep.</summary>
    private Vector3? StepUp(Vector3 start, Vector3 motion, List<Contact> touched)
    {
        Probe.Sweep(start, Vector3.Up * StepHeight, out var share);
        var offset = Slide(start + Vector3.Up * (StepHeight * share), motion, touched, out _);
        var drop = Vector3.Up * (start.Y - offset.Y);
        if (Advance(ref offset, ref drop, touched) is not { } landing)
            return offset;

        var feet = PlacedBounds.Min.Y + start.Y;
        return landing.Point.Y - feet <= StepHeight && CanStandOn(landing) ? offset : null;
    }

    /// <summary>Moves as much of the motion into the offset as is free.</summary>
    private Contact? Advance(ref Vector3 offset, ref Vector3 motion, List<Contact> touched)
    {
        var contact = Probe.Sweep(offset, motion, out var share);
        offset += motion * share;
        motion *= 1 - share;
        if (contact is not null)
            touched.Add(contact.Value);
        return contact;
    }

    private void Report(List<Contact> touched)
    {
        IsGrounded = touched.Exists(static contact => contact.Normal.Y > MinSupport);

        using var _ = PooledList<Collider>.Borrow(out var reported);
        foreach (var contact in touched)
        {
            if (reported.Contains(contact.Other))
                continue;

            reported.Add(contact.Other);
            Listeners.Tell(
                SceneObject,
                contact,
                static (IControllerListener listener, Contact contact) => listener.OnControllerTouched(contact)
            );
        }
    }
}
