using Tarvek.Engine.Navigation.Search;

namespace Tarvek.Engine.Navigation.Meshes;

/// <summary>A convex piece of walkable ground. Seen from above, its inside lies to the left of each edge.</summary>
internal sealed class Polygon(Vector2[] corners, int area, HeightPatch heights)
{
    /// <summary>What the latest search that came here found out.</summary>
    public Visit Visit;

    /// <summary>Edge n runs from corner n to the next.</summary>
    public Vector2[] Corners => corners;

    /// <summary>The polygon beyond each edge; null at a wall.</summary>
    public Polygon?[] Neighbours { get; } = new Polygon?[corners.Length];

    public int Area => area;

    public HeightPatch Heights => heights;

    /// <summary>The ways across links that start here.</summary>
    public List<Crossing>? Crossings { get; set; }

    public Bounds Bounds =>
        corners.Aggregate(
            Bounds.Empty,
            (box, corner) =>
                box.Including(
                    new Bounds(
                        new Vector3(corner.X, heights.Low, corner.Y),
                        new Vector3(corner.X, heights.High, corner.Y)
                    )
                )
        );

    private Vector2 Middle { get; } = corners.Aggregate(Vector2.Add) / corners.Length;

    public (Vector2 From, Vector2 To) Edge(int index) =>
        (corners[index], corners[index + 1 == corners.Length ? 0 : index + 1]);

    public bool IsIn(int areaMask) => (areaMask & (1 << area)) != 0;

    /// <summary>The polygon beyond an edge if the mask opens it. Whoever is in a closed area may walk on in it, to get out.</summary>
    public Polygon? Beyond(int edge, int areaMask) =>
        Neighbours[edge] is { } next && (next.Area == area || next.IsIn(areaMask)) ? next : null;

    public Location At(Vector2 point) => new(this, new Vector3(point.X, heights.HeightAt(point), point.Y));

    /// <summary>The point of the polygon that is closest as seen from above.</summary>
    public Location Closest(Vector2 point)
    {
        if (Holds(point))
            return At(point);

        // Every edge is tried, not only those that the point is outside: where two edges run in line, rounding can put a
        // point on one just outside the other, whose nearest end may be far away.
        var (closest, least) = (point, float.PositiveInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(i);
            var candidate = Plan.ClosestOnSegment(from, to, point);
            if (Vector2.DistanceSquared(candidate, point) is var distance && distance < least)
                (closest, least) = (candidate, distance);
        }
        return At(closest);
    }

    private bool Holds(Vector2 point)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(i);
            if (Plan.Side(from, to, point) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Draws a point on the rim a hair inwards, where it is clear through which edge a line from it leaves.</summary>
    public Vector2 OffRim(Vector2 point)
    {
        const float OnRim = 1e-4f;
        const float Hair = 2e-3f;

        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(i);
            if (Plan.Side(from, to, point) < OnRim * Vector2.Distance(from, to))
                return point + (Middle - point).ClampLength(Hair);
        }
        return point;
    }
}
