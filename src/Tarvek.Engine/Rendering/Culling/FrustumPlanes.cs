using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Rendering.Culling;

/// <summary>The six planes of a camera's view, each facing inwards with a unit normal, for testing spheres.</summary>
internal struct FrustumPlanes
{
    /// <summary>How near a plane a box counts as on it, so that rounding cannot settle a box that the spheres would not.</summary>
    private const float Tolerance = 0.01f;

    private Vector4 left,
        right,
        bottom,
        top,
        near,
        far;
    private bool sees;

    /// <summary>The planes of a running camera; a missing or stopped one sees nothing.</summary>
    public static FrustumPlanes Of(Camera? camera)
    {
        if (camera.OrNull() is not { IsRunning: true } running)
            return default;

        var m = running.View * running.Projection;
        var (x, y, z, w) = (
            new Vector4(m.M11, m.M21, m.M31, m.M41),
            new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M13, m.M23, m.M33, m.M43),
            new Vector4(m.M14, m.M24, m.M34, m.M44)
        );
        return new FrustumPlanes
        {
            left = Normal(w + x),
            right = Normal(w - x),
            bottom = Normal(w + y),
            top = Normal(w - y),
            near = Normal(w + z),
            far = Normal(w - z),
            sees = true,
        };
    }

    /// <summary>Whether a sphere (centre in x, y, z; radius in w) lies at least partly inside.</summary>
    public readonly bool Holds(Vector4 sphere)
    {
        var center = new Vector4(sphere.X, sphere.Y, sphere.Z, 1);
        var reach = -sphere.W;
        return sees
            && Vector4.Dot(left, center) >= reach
            && Vector4.Dot(right, center) >= reach
            && Vector4.Dot(bottom, center) >= reach
            && Vector4.Dot(top, center) >= reach
            && Vector4.Dot(near, center) >= reach
            && Vector4.Dot(far, center) >= reach;
    }

    /// <summary>
    /// Where a box lies: wholly outside or inside only when every sphere within it would be found so too. Near the edges
    /// it answers <see cref="Reach.Partly"/>, and the spheres decide.
    /// </summary>
    public readonly Reach Classify(in Bounds box)
    {
        if (!sees || box.IsEmpty)
            return Reach.Outside;

        var (center, extents) = (new Vector4(box.Center, 1), box.Extents);
        var reach = Reach.Inside;
        foreach (var plane in (ReadOnlySpan<Vector4>)[left, right, bottom, top, near, far])
        {
            var distance = Vector4.Dot(plane, center);
            var spread = Vector3.Dot(Vector3.Abs(new Vector3(plane.X, plane.Y, plane.Z)), extents);
            if (distance + spread < -Tolerance)
                return Reach.Outside;
            if (distance - spread < Tolerance)
                reach = Reach.Partly;
        }
        return reach;
    }

    private static Vector4 Normal(Vector4 plane) => plane / new Vector3(plane.X, plane.Y, plane.Z).Length();
}
