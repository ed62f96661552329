/*
 * Answers ball casts and box overlaps against the running colliders. Both gather candidates by
 * their bounds from the broad phase tree, then filter them and ask each collider for the exact
 * answer. The ball cast collects its hits and sorts them at the end, while the box test stops at
 * the first match.
 */
using System.Runtime.InteropServices;
using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

public static partial class PhysicsWorld
{
    /// <summary>
    /// Replaces the contents of <paramref name="hits"/> with every collider that a ball meets on its way along the ray,
    /// nearest first. Those that it overlaps from the start are at distance 0.
    /// </summary>
    public static List<RayHit> CastSphereAll(
        in Ray ray,
        float radius,
        List<RayHit> hits,
        float length = Endless,
        int mask = AllLayers,
        bool triggers = true
    )
    {
        hits.Clear();
        // NaN fails these tests too. A radius of 0 passes and sweeps a point.
        if (!IsSound(ray) || !(length > 0) || radius is not (>= 0 and < Endless))
            return hits;

        // The default length is infinite, so it is cut to the largest finite number.
        var sweep = new Sweep(ConvexShape.Sphere(ray.Origin, radius), ray.Direction, MathF.Min(length, float.MaxValue));
        var search = new SweepSearch(sweep, new QueryFilter(mask, triggers), hits);
        BroadPhase.Tree.Cast(ray.Origin, ray.Direction, new Vector3(radius), ref search);
        return NearestFirst(hits);
    }

    /// <summary>Whether any collider touches or overlaps a box.</summary>
    public static bool OverlapsBox(
        Vector3 center,
        Vector3 size,
        Quaternion rotation,
        int mask = AllLayers,
        bool triggers = true
    )
    {
        var box = ConvexShape.Box(center, size / 2, rotation);
        var filter = new QueryFilter(mask, triggers);
        using var _ = PooledList<Collider>.Borrow(out var near);
        BroadPhase.Tree.Collect(box.Bounds, near);
        foreach (var collider in near)
        {
            if (filter.Accepts(collider) && collider.FindGap(box, margin: 0) is not null)
                return true;
        }
        return false;
    }

    private static List<RayHit> NearestFirst(List<RayHit> hits)
    {
        // The sort is not stable: hits at equal distances, such as several at 0, come in no set
        // order.
        CollectionsMarshal.AsSpan(hits).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    private readonly struct SweepSearch(Sweep whole, QueryFilter filter, List<RayHit> hits) : ICastVisitor<Collider>
    {
        public float Reach => whole.Reach;

        public void Visit(Collider collider)
        {
            // Obstruct shortens the sweep that it is given, so each collider gets a fresh copy.
            // Sharing one would lose colliders that lie beyond the nearest.
            var sweep = whole;
            if (filter.Accepts(collider) && collider.Obstruct(ref sweep))
                hits.Add(new RayHit(collider, sweep.Gap.Point, sweep.Gap.Normal, sweep.Reach));
        }
    }
}
