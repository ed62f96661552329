namespace Tarvek.Engine.Physics.Geometry;

/// <summary>How a convex shape stands to an obstacle.</summary>
/// <param name="Width">The distance between them; negative by the depth when they overlap.</param>
/// <param name="Normal">The unit direction that leads the shape away from the obstacle.</param>
/// <param name="Point">The nearest point of the obstacle.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    /// <summary>Shapes this close are touching.</summary>
    public const float Touching = 2e-4f;

    private const int MaxRounds = 32;
    private const float CoresMeet = 2e-5f;
    private const float Converged = 1e-5f;

    public static Gap Between(in ConvexShape shape, in ConvexShape obstacle)
    {
        var simplex = new Simplex();
        simplex.Add(shape.Farthest(obstacle.Origin - shape.Origin), obstacle.Farthest(shape.Origin - obstacle.Origin));
        var (way, anchor) = (simplex.Nearest, simplex.Anchor);
        for (var round = 0; round < MaxRounds && way.LengthSquared() > CoresMeet * CoresMeet; round++)
        {
            var (near, far) = (shape.Farthest(-way), obstacle.Farthest(way));
            if (Vector3.Dot(way, near - far) >= way.LengthSquared() * (1 - Converged))
                break;

            simplex.Add(near, far);
            if (!(simplex.Nearest.LengthSquared() < way.LengthSquared()))
                break;
            (way, anchor) = (simplex.Nearest, simplex.Anchor);
        }

        var length = way.Length();
        var (width, normal) = length > CoresMeet ? (length, way / length) : ShallowestWayOut(shape, obstacle);
        return new Gap(width - shape.Radius - obstacle.Radius, normal, anchor + normal * obstacle.Radius);
    }

    /// <summary>
    /// Moves a shape in a straight line until it touches the obstacle. One that touches from the start is stopped only if
    /// it moves closer.
    /// </summary>
    public static bool Sweep(
        in ConvexShape shape,
        Vector3 direction,
        float length,
        in ConvexShape obstacle,
        out float distance,
        out Gap gap
    )
    {
        // The obstacle lies wholly behind the plane across the gap, so advancing to that plane can never overshoot.
        (distance, gap) = (0, default);
        for (var round = 0; round < MaxRounds; round++)
        {
            gap = Between(shape.Moved(direction * distance), obstacle);
            var approach = -Vector3.Dot(direction, gap.Normal);
            if (gap.Width <= Touching && distance > 0)
                return true;
            if (!(approach > Converged))
                return false;
            if (gap.Width <= Touching)
                return true;

            // Stopping just short keeps the cores apart, and with them the normal exact.
            distance += (gap.Width - Touching / 2) / approach;
            if (distance > length)
                return false;
        }
        return true;
    }

    /// <summary>Tries the faces of both cores and the crossings of their edges for the shortest push that parts them.</summary>
    private static (float Width, Vector3 Normal) ShallowestWayOut(ConvexShape shape, ConvexShape obstacle)
    {
        var best = (Width: float.MinValue, Normal: Vector3.Up);
        Try(Vector3.Up);
        Try(Vector3.Right);
        Try(shape.Origin - obstacle.Origin);

        ReadOnlySpan<Vector3> edges =
        [
            shape.AxisX,
            shape.AxisY,
            shape.AxisZ,
            obstacle.AxisX,
            obstacle.AxisY,
            obstacle.AxisZ,
        ];
        for (var i = 0; i < edges.Length; i++)
        {
            for (var j = 0; j < i; j++)
                Try(Vector3.Cross(edges[i], edges[j]));
        }
        return best;

        void Try(Vector3 axis)
        {
            if ((axis = axis.Normalized) == Vector3.Zero)
                return;

            foreach (var normal in (ReadOnlySpan<Vector3>)[axis, -axis])
            {
                var width = Vector3.Dot(normal, shape.Farthest(-normal) - obstacle.Farthest(normal));
                if (width > best.Width)
                    best = (width, normal);
            }
        }
    }
}
