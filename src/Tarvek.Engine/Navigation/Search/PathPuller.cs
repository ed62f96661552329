using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation.Search;

/// <summary>Turns the chain of polygons that <see cref="PathSearch"/> left into the shortest line through them.</summary>
internal static class PathPuller
{
    public static void Pull(Location start, Location end, int areaMask, NavigationPath path)
    {
        using var borrowedChain = PooledList<Polygon>.Borrow(out var chain);
        for (var polygon = end.Polygon; polygon.Visit.Previous is { } previous; polygon = previous)
            chain.Add(polygon);
        chain.Reverse();

        using var borrowedGates = PooledList<Gate>.Borrow(out var gates);
        path.Add(start);
        foreach (var polygon in chain)
        {
            if (polygon.Visit.Crossing is var (from, to))
            {
                WalkThrough(gates, from, areaMask, path);
                path.Add(to, endsLink: true);
                continue;
            }

            var (right, left) = polygon.Visit.Previous!.Edge(polygon.Visit.Edge);
            gates.Add(new Gate(left, right, polygon));
        }

        if (path.Count > 1 || gates.Count > 0 || end.Point != start.Point)
            WalkThrough(gates, end, areaMask, path);
    }

    /// <summary>Extends the path through the gates to <paramref name="end"/>, and uses them up.</summary>
    private static void WalkThrough(List<Gate> gates, Location end, int areaMask, NavigationPath path)
    {
        var first = path.Count - 1;
        var apex = path[first].Polygon.OffRim(path[first].Point.XZ);
        gates.Add(new Gate(end.Point.XZ, end.Point.XZ, end.Polygon));
        for (var next = 0; FindBend(gates, next, apex) is var (gate, corner) && gate < gates.Count - 1; next = gate + 1)
        {
            path.Add(gates[gate].Beyond.At(corner));
            apex = corner;
        }

        path.Add(end);
        gates.Clear();
        DropNeedlessCorners(path, first, areaMask);
    }

    /// <summary>
    /// Narrows the view from the apex gate by gate. When a gate lies wholly to one side of it, the way bends round the post
    /// that bounds the view on that side.
    /// </summary>
    private static (int Gate, Vector2 Corner)? FindBend(List<Gate> gates, int first, Vector2 apex)
    {
        var (left, right) = ((Gate: first, Post: gates[first].Left), (Gate: first, Post: gates[first].Right));
        for (var i = first + 1; i < gates.Count; i++)
        {
            if (Plan.Side(apex, right.Post, gates[i].Right) >= 0)
            {
                if (Plan.Side(apex, left.Post, gates[i].Right) > 0)
                    return left;
                right = (i, gates[i].Right);
            }

            if (Plan.Side(apex, left.Post, gates[i].Left) <= 0)
            {
                if (Plan.Side(apex, right.Post, gates[i].Left) < 0)
                    return right;
                left = (i, gates[i].Left);
            }
        }
        return null;
    }

    /// <summary>Where areas meet, polygons have corners in open ground, and the chain may have passed the wrong side of one.</summary>
    private static void DropNeedlessCorners(NavigationPath path, int first, int areaMask)
    {
        const float SameLevel = 0.25f;

        for (var corner = first + 1; corner < path.Count - 1; )
        {
            var after = path[corner + 1];
            var reached = path[corner - 1].Walk(after.Polygon.OffRim(after.Point.XZ), areaMask, out var wall);
            if (wall is null && MathF.Abs(reached.Point.Y - after.Point.Y) < SameLevel)
                path.RemoveAt(corner);
            else
                corner++;
        }
    }

    /// <summary>An edge that the way crosses, as the walker sees it.</summary>
    private readonly record struct Gate(Vector2 Left, Vector2 Right, Polygon Beyond);
}
