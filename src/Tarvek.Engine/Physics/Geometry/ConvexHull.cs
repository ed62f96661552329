namespace Tarvek.Engine.Physics.Geometry;

/// <summary>Wraps points in the smallest convex skin of triangles.</summary>
internal static class ConvexHull
{
    /// <summary>A point this close to the skin, as a share of the whole size, adds nothing.</summary>
    private const float Flatness = 1e-4f;

    /// <returns>The faces, turned outwards; none when the points lie in one plane.</returns>
    public static List<Triangle> Around(IEnumerable<Vector3> cloud)
    {
        var points = cloud.Distinct().ToList();
        if (points.Count < 4)
            return [];

        var a = points.MaxBy(point => Vector3.DistanceSquared(point, points[0]));
        var b = points.MaxBy(point => Vector3.DistanceSquared(point, a));
        var seed = new Triangle(a, b, points.MaxBy(point => new Triangle(a, b, point).Cross.LengthSquared()));
        var tolerance = Vector3.Distance(a, b) * Flatness;
        var apex = points.MaxBy(point => MathF.Abs(Height(seed, point)));
        if (!(MathF.Abs(Height(seed, apex)) > tolerance))
            return [];

        List<Triangle> faces = [seed, seed.Flipped];
        Include(faces, apex, tolerance);

        // Outermost first, so that most of the rest are found inside and no sliver is built for them.
        var middle = (seed.A + seed.B + seed.C + apex) / 4;
        foreach (var point in points.OrderByDescending(point => Vector3.DistanceSquared(point, middle)))
            Include(faces, point, tolerance);
        return faces;
    }

    private static float Height(in Triangle face, Vector3 point) => Vector3.Dot(face.Normal, point - face.A);

    /// <summary>Replaces the faces that see the point with a cone from their rim to it.</summary>
    private static void Include(List<Triangle> faces, Vector3 point, float tolerance)
    {
        if (!faces.Exists(face => Height(face, point) > tolerance))
            return;

        bool Sees(Triangle face) => Height(face, point) > tolerance / 100;
        var edges = faces
            .Where(Sees)
            .SelectMany(face =>
                new (Vector3 From, Vector3 To)[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }
            )
            .ToHashSet();
        faces.RemoveAll(Sees);
        faces.AddRange(
            edges
                .Where(edge => !edges.Contains((edge.To, edge.From)))
                .Select(edge => new Triangle(edge.From, edge.To, point))
        );
    }
}
