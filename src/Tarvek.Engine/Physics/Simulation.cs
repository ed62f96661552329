/*
 * Runs the fixed step and keeps what it needs from one step to the next: the bodies, the roaming
 * colliders and two ledgers of touching pairs. Bodies note their collisions while they move, and
 * roaming colliders are then checked for trigger overlaps. Comparing each ledger's current page
 * with its previous one tells which pairs are new, lasting or over.
 */
namespace Tarvek.Engine.Physics;

/// <summary>
/// The fixed step of physics: bodies move, overlaps with triggers are found, and only then are the listeners told, so that
/// they may do as they like. Its cost follows what can move; standing colliders add nothing.
/// </summary>
internal static class Simulation
{
    private static readonly List<Collider> roaming = [];
    private static readonly PairLedger overlaps = new();

    /// <summary>
    /// Joins the game loop when a member of this class is first used, for example when a body is
    /// enabled.
    /// </summary>
    static Simulation() => GameLoop.Join(FramePhase.Physics, Step);

    public static List<RigidBody> Bodies { get; } = [];

    public static PairLedger Collisions { get; } = new();

    public static void SetRoaming(Collider collider, bool roams)
    {
        // The flag on the collider keeps it from being listed twice and saves a search of the
        // list.
        if (collider.IsListedAsRoaming == roams)
            return;

        collider.IsListedAsRoaming = roams;
        if (roams)
            roaming.Add(collider);
        else
            roaming.Remove(collider);
    }

    private static void Step()
    {
        // The pages must turn before the bodies step, because RigidBody.Step writes to the current
        // one.
        Collisions.TurnPage();
        overlaps.TurnPage();

        BroadPhase.Sync();
        foreach (var body in Bodies)
            body.Step();

        // A body places just the colliders in its own list, so other transforms that moved along
        // with it are taken over here.
        BroadPhase.Sync();
        foreach (var collider in roaming)
            FindOverlaps(collider);

        ReportCollisions();
        ReportOverlaps();
    }

    private static void FindOverlaps(Collider collider)
    {
        if (collider.Leaf is null)
            return;

        using var _ = PooledList<Collider>.Borrow(out var near);
        BroadPhase.Tree.Collect(collider.PlacedBounds, near);
        foreach (var other in near)
        {
            // Two roaming colliders find each other in turn, and the second find is skipped here.
            if (!CanSetOff(collider, other) || overlaps.Touches(collider, other))
                continue;

            // A hollow collider's Shape does not describe its surface, so the hollow one is asked
            // for the gap and the other lends its shape.
            var (solid, surface) = collider.IsHollow ? (other, collider) : (collider, other);
            if (surface.FindGap(solid.Shape, margin: 0) is { } gap)
                overlaps.Note(solid, new Contact(surface, gap.Point, gap.Normal));
        }
    }

    /// <summary>
    /// Flat colliders pair with flat ones alone, and at least one of the two must be a trigger.
    /// </summary>
    private static bool CanSetOff(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && (a is FlatCollider) == (b is FlatCollider) && !a.IsJoinedTo(b);

    private static void ReportCollisions()
    {
        foreach (var (collider, contact) in Collisions.Current)
        {
            // A pair that touches in steps 5, 6 and 7 is told in step 5 alone. The ledger's key
            // ignores order, so it does not matter which side noted the pair.
            if (Collisions.Touched(collider, contact.Other))
                continue;

            Tell(collider, contact);
            Tell(contact.Other, new Contact(collider, contact.Point, -contact.Normal));
        }

        static void Tell(Collider target, Contact contact) =>
            Listeners.Tell(
                target,
                contact,
                static (ICollisionListener listener, Contact contact) => listener.OnCollided(contact)
            );
    }

    private static void ReportOverlaps()
    {
        foreach (var (collider, (other, _, _)) in overlaps.Previous)
        {
            // An overlap found in steps 4 to 6 begins in 4, lasts in 5 and 6 and ends in 7.
            if (!overlaps.Touches(collider, other))
                TellBoth(collider, other, static (listener, other) => listener.OnOverlapEnded(other));
        }

        foreach (var (collider, (other, _, _)) in overlaps.Current)
        {
            if (!overlaps.Touched(collider, other))
                TellBoth(collider, other, static (listener, other) => listener.OnOverlapBegan(other));
            else if (collider.IsRunning && other.IsRunning)
                TellBoth(collider, other, static (listener, other) => listener.OnOverlapLasted(other));
        }
    }

    private static void TellBoth(Collider a, Collider b, Action<ITriggerListener, Collider> hook)
    {
        Listeners.Tell(a, b, hook);
        Listeners.Tell(b, a, hook);
    }
}
