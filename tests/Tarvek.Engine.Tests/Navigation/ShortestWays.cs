/*
 * Builds a table of shortest distances between wall corners once per mesh, then answers each query
 * from it. The constructor collects the edges without a neighbour as walls, sets a post beside
 * each jutting corner and fills the table; Between joins its two ends to it by lines of sight.
 * Infinity stands for no way, so sums and minima need no special case.
 */
using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Tests.Navigation;

/// <summary>The true shortest distances on level ground at height 0, by brute force over the lines of sight between all wall corners.</summary>
internal sealed class ShortestWays
{
    private readonly (Vector2 From, Vector2 To)[] walls;
    private readonly Vector2[] posts;
    private readonly float[][] distances;

    public ShortestWays(NavigationMesh mesh)
    {
        walls =
        [
            .. from polygon in mesh.Polygons
            where polygon.Heights.High < 1
            from edge in Enumerable.Range(0, polygon.Corners.Length)
            where polygon.Neighbours[edge] is null
            select polygon.Edge(edge),
        ];

        // A hair off each corner that juts out, so that no line of sight touches a wall.
        posts =
        [
            .. from before in walls
            join after in walls on before.To equals after.From
            where Plan.Side(before.From, before.To, after.To) < -1e-3f
            select before.To
                + ((before.To - before.From).Normalized + (after.From - after.To).Normalized).Normalized * 2e-3f,
        ];

        distances = [.. posts.Select(SightsFrom)];
        // Floyd-Warshall: via must be the outer loop, so that row[via] already holds the best way
        // over the earlier posts.
        for (var via = 0; via < posts.Length; via++)
        {
            foreach (var row in distances)
            {
                for (var to = 0; to < posts.Length; to++)
                    row[to] = MathF.Min(row[to], row[via] + distances[via][to]);
            }
        }
    }

    public float Between(Location from, Location to)
    {
        var (start, end) = (from.Polygon.OffRim(from.Point.XZ), to.Polygon.OffRim(to.Point.XZ));
        var (first, last) = (SightsFrom(start), SightsFrom(end));
        // Posts out of sight are dropped; if none is left, the direct sight appended below still
        // gives Min a value.
        var seen = Enumerable.Range(0, posts.Length).Where(i => float.IsFinite(first[i]));
        return seen.Select(i => first[i] + distances[i].Zip(last, (a, b) => a + b).Min())
            .Append(Sight(start, end))
            .Min();
    }

    private float[] SightsFrom(Vector2 point) => [.. posts.Select(post => Sight(point, post))];

    private float Sight(Vector2 a, Vector2 b)
    {
        foreach (var (from, to) in walls)
        {
            // Blocked only if a and b lie strictly on opposite sides of the wall, so a point on
            // the wall's own line is not cut off by it.
            if (Plan.Side(a, b, from) * Plan.Side(a, b, to) <= 0 && Plan.Side(from, to, a) * Plan.Side(from, to, b) < 0)
                return float.PositiveInfinity;
        }
        return Vector2.Distance(a, b);
    }
}
