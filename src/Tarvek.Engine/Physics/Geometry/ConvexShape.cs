namespace Tarvek.Engine.Physics.Geometry;

/// <summary>
/// A convex solid in the world: a core, grown by a radius. The core spans three axes about an origin, either from -1 to 1
/// (a box; with axes of no length a segment or a point) or to a list of corners given along those axes.
/// </summary>
internal readonly record struct ConvexShape(
    Vector3 Origin,
    Vector3 AxisX,
    Vector3 AxisY,
    Vector3 AxisZ,
    float Radius = 0,
    Vector3[]? Corners = null
)
{
    private static readonly Vector3[] triangleCorners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

    public Bounds Bounds
    {
        get
        {
            if (Corners is null)
            {
                var reach = Vector3.Abs(AxisX) + Vector3.Abs(AxisY) + Vector3.Abs(AxisZ);
                return new Bounds(Origin - reach, Origin + reach).Expanded(Radius);
            }

            var bounds = Bounds.Empty;
            foreach (var corner in Corners)
                bounds = bounds.Including(PointAt(corner));
            return bounds.Expanded(Radius);
        }
    }

    public static ConvexShape Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    /// <param name="halfAxis">From the centre to the middle of one of the round ends.</param>
    public static ConvexShape Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(center, Vector3.Zero, halfAxis, Vector3.Zero, radius);

    public static ConvexShape Box(Vector3 center, Vector3 extents, Quaternion rotation) =>
        Placed(Matrix4x4.FromPose(center, rotation, extents), corners: null);

    public static ConvexShape Triangle(in Triangle triangle) =>
        new(triangle.A, triangle.B - triangle.A, triangle.C - triangle.A, Vector3.Zero, 0, triangleCorners);

    public static ConvexShape Placed(in Matrix4x4 pose, Vector3[]? corners) =>
        new(pose.Translation, pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), 0, corners);

    public ConvexShape Moved(Vector3 offset) => this with { Origin = Origin + offset };

    /// <summary>The point of the core that lies farthest in <paramref name="direction"/>.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var along = new Vector3(
            Vector3.Dot(direction, AxisX),
            Vector3.Dot(direction, AxisY),
            Vector3.Dot(direction, AxisZ)
        );
        if (Corners is null)
            return PointAt(Vector3.CopySign(Vector3.One, along));

        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var corner in Corners)
        {
            if (Vector3.Dot(corner, along) is var reach && reach > bestReach)
                (best, bestReach) = (corner, reach);
        }
        return PointAt(best);
    }

    /// <summary>Triangles that cover the surface of a box, or come close to that of anything round.</summary>
    public IEnumerable<Triangle> Faces()
    {
        var shape = this;
        return Radius > 0
            ? ConvexHull.Around(
                Unit.Directions.Select(direction => shape.Farthest(direction) + direction * shape.Radius)
            )
            : Unit.CubeFaces.Select(face => new Triangle(
                shape.PointAt(face.A),
                shape.PointAt(face.B),
                shape.PointAt(face.C)
            ));
    }

    public Vector3 PointAt(Vector3 local) => Origin + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    private static class Unit
    {
        public static readonly Vector3[] Directions = [.. Lattice([-2, -1, 0, 1, 2]).Select(point => point.Normalized)];
        public static readonly List<Triangle> CubeFaces = ConvexHull.Around(Lattice([-1, 1]));

        private static IEnumerable<Vector3> Lattice(float[] steps) =>
            from x in steps
            from y in steps
            from z in steps
            select new Vector3(x, y, z);
    }
}
