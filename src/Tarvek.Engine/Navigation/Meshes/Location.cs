namespace Tarvek.Engine.Navigation.Meshes;

/// <summary>A point on a navigation mesh, with the polygon that it lies in.</summary>
internal readonly record struct Location(Polygon Polygon, Vector3 Point)
{
    private const int MaxSlides = 4;
    private const int MaxPolygonsCrossed = 4096;

    /// <summary>How far short of a wall a walk ends.</summary>
    private const float Clearance = 1e-3f;

    /// <summary>Walks in a straight line towards <paramref name="target"/>, up to the first wall.</summary>
    /// <param name="wall">The direction of that wall; null when the target was reached.</param>
    public Location Walk(Vector2 target, int areaMask, out Vector2? wall)
    {
        var (polygon, start) = (Polygon, Polygon.OffRim(Point.XZ));
        for (var crossed = 0; crossed < MaxPolygonsCrossed && FindExit(polygon, start, target) is { } edge; crossed++)
        {
            var (from, to) = polygon.Edge(edge);
            var (before, after) = (Plan.Side(from, to, start), Plan.Side(from, to, target));
            if (after >= 0)
            {
                wall = null;
                return polygon.At(target);
            }

            if (polygon.Beyond(edge, areaMask) is not { } next)
            {
                var share = before / (before - after) - Clearance / Vector2.Distance(start, target);
                wall = (to - from).Normalized;
                return polygon.Closest(share > 0 ? Vector2.Lerp(start, target, share) : start);
            }
            polygon = next;
        }

        wall = start == target ? null : Vector2.Zero;
        return this;
    }

    /// <summary>Walks towards <paramref name="target"/>, sliding along the walls in the way.</summary>
    public Location Slide(Vector2 target, int areaMask)
    {
        var (here, wanted) = (this, target - Point.XZ);
        for (var slide = 0; slide < MaxSlides && Vector2.Dot(target - here.Point.XZ, wanted) > 0; slide++)
        {
            here = here.Walk(target, areaMask, out var wall);
            if (wall is not { } along)
                break;

            // Aimed a little away from the wall, so that rounding does not run into it again.
            var away = new Vector2(-along.Y, along.X) * Clearance;
            target = here.Point.XZ + along * Vector2.Dot(target - here.Point.XZ, along) + away;
        }
        return here;
    }

    /// <summary>The edge through which the line leaves: it starts on the line's right and ends on its left.</summary>
    private static int? FindExit(Polygon polygon, Vector2 start, Vector2 target)
    {
        for (var edge = 0; edge < polygon.Corners.Length; edge++)
        {
            var (from, to) = polygon.Edge(edge);
            if (Plan.Side(start, target, from) <= 0 && Plan.Side(start, target, to) > 0)
                return edge;
        }
        return null;
    }
}
