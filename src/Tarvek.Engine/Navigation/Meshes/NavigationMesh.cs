using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Navigation.Meshes;

/// <summary>The ground that one type of agent can walk on, in world space.</summary>
internal sealed class NavigationMesh(AgentType type, Polygon[] polygons)
{
    private readonly BoundsTree<Polygon> tree = new([.. polygons], [.. polygons.Select(polygon => polygon.Bounds)]);

    public AgentType Type => type;

    public Polygon[] Polygons => polygons;

    /// <summary>How far off the mesh an agent or the end of a link may be and still count as on it.</summary>
    public float Tolerance => MathF.Max(type.Radius * 2, type.Height / 2);

    /// <summary>Finds the nearest point within <paramref name="reach"/>, and lowers that to its distance.</summary>
    /// <param name="heightWeight">What a difference in height counts for, against the same distance sideways.</param>
    public Location? FindNearest(Vector3 point, ref float reach, int areaMask, float heightWeight)
    {
        // Widened by stages, because callers name a reach of the whole world for a point that lies right on the mesh.
        for (var radius = 0.5f; ; radius *= 4)
        {
            var within = MathF.Min(radius, reach);
            var box = Bounds.FromCenter(point, new Vector3(within, within / heightWeight, within) * 2);
            var isLast = !(radius < reach) || box.Contains(tree.Bounds);
            within = isLast ? reach : within;
            if (FindNearestIn(box, point, ref within, areaMask, heightWeight) is { } nearest)
            {
                reach = within;
                return nearest;
            }
            if (isLast)
                return null;
        }
    }

    private Location? FindNearestIn(in Bounds box, Vector3 point, ref float reach, int areaMask, float heightWeight)
    {
        using var _ = PooledList<Polygon>.Borrow(out var near);
        tree.Collect(box, near);
        Location? nearest = null;
        foreach (var polygon in near)
        {
            if (!polygon.IsIn(areaMask))
                continue;

            var location = polygon.Closest(point.XZ);
            if (
                ((location.Point - point) * new Vector3(1, heightWeight, 1)).Length() is var distance
                && distance <= reach
            )
                (nearest, reach) = (location, distance);
        }
        return nearest;
    }
}
