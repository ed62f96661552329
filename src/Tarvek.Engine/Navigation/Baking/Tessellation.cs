namespace Tarvek.Engine.Navigation.Baking;

/// <summary>Convex faces that share whole edges.</summary>
internal sealed class Tessellation
{
    private const int MaxCorners = 10;

    private readonly Dictionary<Edge, Face> faceOf = [];

    public List<Face> Faces => [.. faceOf.Values.Distinct()];

    /// <summary>Cuts simple polygons into triangles, makes those as plump as can be, and merges them where that stays convex.</summary>
    public static Tessellation Cover(IEnumerable<Face> polygons)
    {
        var tessellation = new Tessellation();
        foreach (var polygon in polygons)
            tessellation.AddTriangles(polygon);
        tessellation.FlipThinTriangles();
        tessellation.MergeFaces();
        return tessellation;
    }

    public Face? Beyond(Edge edge) => faceOf.GetValueOrDefault(edge.Reversed);

    private static bool IsEar(Vertex a, Vertex b, Vertex c, List<Vertex> rim) =>
        Vertex.Side(a, b, c) > 0
        && !rim.Exists(other =>
            other != a
            && other != b
            && other != c
            && Vertex.Side(a, b, other) >= 0
            && Vertex.Side(b, c, other) >= 0
            && Vertex.Side(c, a, other) >= 0
        );

    private void AddTriangles(Face polygon)
    {
        List<Vertex> rim = [.. polygon.Corners];
        for (var (tip, refused) = (0, 0); rim.Count >= 3 && refused < rim.Count; tip = (tip + 1) % rim.Count)
        {
            var (a, b, c) = (rim[(tip + rim.Count - 1) % rim.Count], rim[tip], rim[(tip + 1) % rim.Count]);
            if (!IsEar(a, b, c, rim))
            {
                refused++;
                continue;
            }

            Add(new Face([a, b, c], polygon.Area));
            rim.RemoveAt(tip);
            refused = 0;
        }
    }

    /// <summary>Turns the diagonal of two triangles while the circle through one holds the other's tip.</summary>
    private void FlipThinTriangles()
    {
        var doubtful = new Stack<Edge>(faceOf.Keys);
        while (doubtful.TryPop(out var edge))
        {
            if (FacesAlong(edge) is not var (near, far))
                continue;

            var (nearTip, farTip) = (near.CornersBeside(edge)[0], far.CornersBeside(edge.Reversed)[0]);
            if (!farTip.IsInCircle(edge.From, edge.To, nearTip) || faceOf.ContainsKey(new Edge(nearTip, farTip)))
                continue;

            Face[] flipped = [new([nearTip, edge.From, farTip], near.Area), new([farTip, edge.To, nearTip], near.Area)];
            Replace(edge, flipped);
            foreach (var side in flipped.SelectMany(face => face.Edges.Take(2)))
                doubtful.Push(side);
        }
    }

    /// <summary>Longest edges first: the short ones that remain are the narrows, where a path has little choice.</summary>
    private void MergeFaces()
    {
        foreach (var edge in faceOf.Keys.OrderByDescending(edge => edge.From.DistanceSquared(edge.To)).ToList())
        {
            if (FacesAlong(edge) is not var (near, far))
                continue;

            var (left, right) = (near.CornersBeside(edge), far.CornersBeside(edge.Reversed));
            Vertex[] corners = [edge.To, .. left, edge.From, .. right];
            var staysConvex =
                Vertex.Side(right[^1], edge.To, left[0]) >= 0 && Vertex.Side(left[^1], edge.From, right[0]) >= 0;
            if (staysConvex && corners.Length <= MaxCorners && !left.Intersect(right).Any())
                Replace(edge, [new Face(corners, near.Area)]);
        }
    }

    /// <summary>The faces on both sides of an edge, if there are two and they are of one area.</summary>
    private (Face Near, Face Far)? FacesAlong(Edge edge) =>
        faceOf.TryGetValue(edge, out var near) && Beyond(edge) is { } far && near.Area == far.Area ? (near, far) : null;

    /// <summary>Puts other faces in the place of the two along an edge.</summary>
    private void Replace(Edge edge, Face[] faces)
    {
        faceOf.Remove(edge);
        faceOf.Remove(edge.Reversed);
        Array.ForEach(faces, Add);
    }

    private void Add(Face face)
    {
        foreach (var edge in face.Edges)
            faceOf[edge] = face;
    }
}
