namespace Tarvek.Engine.Physics.Geometry;

/// <summary>Where a ray enters a solid. A ray that starts inside one misses it.</summary>
internal static class RayTests
{
    /// <summary>Works in world units and never divides by a size, so the box may be flat or minute.</summary>
    public static bool Box(
        in Ray ray,
        Vector3 center,
        Vector3 extents,
        Quaternion rotation,
        out float distance,
        out Vector3 normal
    )
    {
        var unturn = Quaternion.Conjugate(rotation);
        var (origin, direction) = (unturn * (ray.Origin - center), unturn * ray.Direction);
        var exit = float.PositiveInfinity;
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, speed) = (origin[axis], direction[axis]);
            if (speed == 0)
            {
                if (MathF.Abs(start) > extents[axis])
                    return false;
                continue;
            }

            var farFace = MathF.CopySign(extents[axis], speed);
            exit = MathF.Min(exit, (farFace - start) / speed);
            if ((-farFace - start) / speed is var entry && entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.Sign(speed)));
        }

        normal = rotation * normal;
        return distance >= 0 && distance <= exit;
    }

    /// <summary>Also serves a sphere, which is a capsule with no axis.</summary>
    public static bool Capsule(in Ray ray, in ConvexShape capsule, out float distance, out Vector3 normal)
    {
        var (origin, halfAxis, radius) = (ray.Origin - capsule.Origin, capsule.AxisY, capsule.Radius);
        var halfLength = halfAxis.Length();
        var axis = halfLength > 0 ? halfAxis / halfLength : Vector3.Zero;
        (distance, normal) = (0, Vector3.Zero);
        if (FromAxis(origin).Length() <= radius)
            return false;

        distance = Entry(origin - halfAxis, ray.Direction, radius);
        if (halfLength > 0)
        {
            distance = MathF.Min(distance, Entry(origin + halfAxis, ray.Direction, radius));
            var side = Entry(Across(origin), Across(ray.Direction), radius);
            if (side < distance && MathF.Abs(Vector3.Dot(origin + ray.Direction * side, axis)) <= halfLength)
                distance = side;
        }
        if (float.IsInfinity(distance))
            return false;

        normal = (FromAxis(origin + ray.Direction * distance) / radius).Normalized;
        return true;

        Vector3 Across(Vector3 vector) => vector - axis * Vector3.Dot(vector, axis);
        Vector3 FromAxis(Vector3 point) =>
            point - axis * Scalar.Clamp(Vector3.Dot(point, axis), -halfLength, halfLength);
    }

    /// <summary>When a moving point comes within <paramref name="radius"/> of the origin; infinite if it does not.</summary>
    private static float Entry(Vector3 start, Vector3 velocity, float radius)
    {
        // Measured from the closest approach, which keeps its precision when the start is far away.
        var speedSquared = velocity.LengthSquared();
        var closest = -Vector3.Dot(start, velocity) / speedSquared;
        var depthSquared = radius * radius - (start + velocity * closest).LengthSquared();
        var entry = closest - MathF.Sqrt(depthSquared / speedSquared);
        return depthSquared > 0 && entry >= 0 ? entry : float.PositiveInfinity;
    }
}
