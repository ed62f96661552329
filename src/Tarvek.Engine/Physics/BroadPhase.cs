using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>Why a collider waits to be placed again.</summary>
[Flags]
internal enum Staleness : byte
{
    None = 0,
    Moved = 1,
    Reshaped = 2,
}

/// <summary>Keeps the running colliders in a tree of boxes, and works only for those that changed.</summary>
internal static class BroadPhase
{
    /// <summary>The room that a collider has to move in before the tree hears of it, as a share of its size.</summary>
    private const float Slack = 0.1f;

    /// <summary>Sizes beyond this would overflow the tree's arithmetic.</summary>
    private const float MaxSize = 1e12f;

    private static readonly BoundsTree<Collider> tree = new();
    private static readonly List<Collider> moved = [];
    private static readonly List<Collider> reshaped = [];

    static BroadPhase()
    {
        // Game time may stand still, and then no fixed step comes; what is on the screen must still be what a press meets.
        GameLoop.Join(FramePhase.Input, Sync);
        GameLoop.Join(FramePhase.Input, ColliderClicks.Deliver);
    }

    /// <summary>The tree, ready for a query.</summary>
    public static BoundsTree<Collider> Tree
    {
        get
        {
            Prepare();
            return tree;
        }
    }

    public static void NoteMoved(Collider collider) => Enqueue(collider, moved, Staleness.Moved);

    public static void NoteReshaped(Collider collider) => Enqueue(collider, reshaped, Staleness.Reshaped);

    /// <summary>Places the colliders that are new or have another shape, and those that moved if that is automatic.</summary>
    public static void Prepare()
    {
        Drain(reshaped, Staleness.Reshaped);
        if (PhysicsWorld.SyncsAutomatically)
            Drain(moved, Staleness.Moved);
    }

    public static void Sync()
    {
        Drain(reshaped, Staleness.Reshaped);
        Drain(moved, Staleness.Moved);
    }

    /// <summary>Brings one running collider to where its transform is. One whose size is not a number is left out.</summary>
    public static void Place(Collider collider)
    {
        var bounds = collider.Place();
        var size = bounds.Size.Length();
        if (bounds.IsEmpty || !(size < MaxSize))
        {
            Remove(collider);
            return;
        }

        var room = bounds.Expanded(size * Slack);
        if (
            collider.Leaf is { } leaf
            && tree.BoundsOf(leaf) is var old
            && old.Contains(bounds)
            && room.Expanded(size).Contains(old)
        )
            return;

        // Most colliders never move, so one gets room only when it does.
        var hasMoved = collider.Leaf is not null;
        Remove(collider);
        collider.Leaf = tree.Add(collider, hasMoved ? room : bounds);
    }

    public static void Remove(Collider collider)
    {
        if (collider.Leaf is { } leaf)
            tree.Remove(leaf);
        collider.Leaf = null;
    }

    private static void Enqueue(Collider collider, List<Collider> queue, Staleness reason)
    {
        if ((collider.Staleness & reason) != 0)
            return;

        collider.Staleness |= reason;
        queue.Add(collider);
    }

    private static void Drain(List<Collider> queue, Staleness reason)
    {
        if (queue.Count == 0)
            return;

        foreach (var collider in queue)
        {
            collider.Staleness &= ~reason;
            if (collider.IsRunning)
                Place(collider);
        }
        queue.Clear();
    }
}
