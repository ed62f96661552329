namespace Tarvek.Engine.Physics.Geometry;

/// <summary>The triangles of a mesh in a tree of their own, shared by every collider of that mesh.</summary>
internal sealed class TriangleSet
{
    /// <summary>Leaves out the triangles that have no area or are not made of numbers.</summary>
    public TriangleSet(IEnumerable<Triangle> triangles)
    {
        Triangles = [.. triangles.Where(triangle => triangle.IsSound)];
        Tree = new BoundsTree<int>(
            [.. Enumerable.Range(0, Triangles.Length)],
            [.. Triangles.Select(triangle => triangle.Bounds)]
        );
    }

    public Triangle[] Triangles { get; }

    /// <summary>Holds indices into <see cref="Triangles"/>.</summary>
    public BoundsTree<int> Tree { get; }

    public Vector3[] Corners =>
        field ??= [.. Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Distinct()];

    /// <summary>The convex skin around the triangles; they themselves when they lie in one plane.</summary>
    public TriangleSet Hull =>
        field ??= ConvexHull.Around(Corners) is { Count: > 0 } faces ? new TriangleSet(faces) : this;

    /// <summary>Finds the first front that a ray meets, at a distance in lengths of <paramref name="direction"/>.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Triangle triangle)
    {
        var search = new RaySearch(Triangles, origin, direction) { Reach = length };
        Tree.Cast(origin, direction, Vector3.Zero, ref search);
        (distance, triangle) = (search.Reach, search.Found ?? default);
        return search.Found is not null;
    }

    private struct RaySearch(Triangle[] triangles, Vector3 origin, Vector3 direction) : ICastVisitor<int>
    {
        public Triangle? Found;

        public float Reach { get; set; }

        public void Visit(int index)
        {
            if (triangles[index].CastRay(origin, direction, out var distance) && distance <= Reach)
                (Found, Reach) = (triangles[index], distance);
        }
    }
}
