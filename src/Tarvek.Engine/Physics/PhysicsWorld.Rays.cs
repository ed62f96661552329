using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

public static partial class PhysicsWorld
{
    /// <summary>Finds the nearest collider that the ray enters. One that it starts inside does not count.</summary>
    public static bool CastRay(
        in Ray ray,
        out RayHit hit,
        float length = Endless,
        int mask = AllLayers,
        bool triggers = true
    )
    {
        hit = default;
        return CastRayAll(ray, new Span<RayHit>(ref hit), length, mask, triggers) > 0;
    }

    /// <summary>Whether the ray enters any collider, which is quicker to tell than which is nearest.</summary>
    public static bool RayHitsAny(in Ray ray, float length = Endless, int mask = AllLayers, bool triggers = true)
    {
        var search = new RaySearch(ray, length, new QueryFilter(mask, triggers));
        search.Run();
        return search.Count > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest colliders that the ray enters, nearest first.</summary>
    /// <returns>How many were written.</returns>
    public static int CastRayAll(
        in Ray ray,
        Span<RayHit> hits,
        float length = Endless,
        int mask = AllLayers,
        bool triggers = true
    )
    {
        if (hits.IsEmpty)
            return 0;

        var search = new RaySearch(ray, length, new QueryFilter(mask, triggers)) { Nearest = hits };
        search.Run();
        return search.Count;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every collider that the ray enters, nearest first.</summary>
    public static List<RayHit> CastRayAll(
        in Ray ray,
        List<RayHit> hits,
        float length = Endless,
        int mask = AllLayers,
        bool triggers = true
    )
    {
        hits.Clear();
        new RaySearch(ray, length, new QueryFilter(mask, triggers)) { All = hits }.Run();
        return NearestFirst(hits);
    }

    private static bool IsSound(in Ray ray) =>
        ray.Origin.AllFinite && ray.Direction.AllFinite && ray.Direction != Vector3.Zero;

    /// <summary>Keeps all hits or the nearest few; with nowhere to keep them it stops at the first.</summary>
    private ref struct RaySearch(Ray ray, float length, QueryFilter filter) : ICastVisitor<Collider>
    {
        public Span<RayHit> Nearest;
        public List<RayHit>? All;
        public int Count;

        public float Reach { get; private set; } = length;

        public void Run()
        {
            if (IsSound(ray) && Reach > 0)
                BroadPhase.Tree.Cast(ray.Origin, ray.Direction, Vector3.Zero, ref this);
        }

        public void Visit(Collider collider)
        {
            if (!filter.Accepts(collider) || !collider.Intersect(ray, Reach, out var hit))
                return;

            if (All is not null)
                All.Add(hit);
            else if (Nearest.IsEmpty)
                (Count, Reach) = (1, -1);
            else
                Insert(hit);
        }

        private void Insert(in RayHit hit)
        {
            Count = Math.Min(Count + 1, Nearest.Length);
            var place = Count - 1;
            for (; place > 0 && Nearest[place - 1].Distance > hit.Distance; place--)
                Nearest[place] = Nearest[place - 1];
            Nearest[place] = hit;

            if (Count == Nearest.Length)
                Reach = Nearest[^1].Distance;
        }
    }
}
