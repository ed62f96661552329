using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Rendering.Culling;

/// <summary>The six planes of a camera's view, each facing inwards with a unit normal, for testing spheres.</summary>
internal struct FrustumPlanes
{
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

    private static Vector4 Normal(Vector4 plane) => plane / new Vector3(plane.X, plane.Y, plane.Z).Length();
}
