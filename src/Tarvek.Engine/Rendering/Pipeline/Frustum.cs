using System.Runtime.Intrinsics;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>The space that a view takes in, as six planes tested side by side.</summary>
public readonly struct Frustum
{
    private readonly Vector256<float> x,
        y,
        z,
        w;

    public Frustum(in Matrix4x4 worldToClip)
    {
        (x, y, z, w) = (Planes(worldToClip.X), Planes(worldToClip.Y), Planes(worldToClip.Z), Planes(worldToClip.W));

        static Vector256<float> Planes(Vector4 row) =>
            Vector256.Create(row.W) + Vector256.Create(row.X, -row.X, row.Y, -row.Y, row.Z, -row.Z, row.X, row.X);
    }

    /// <summary>False only when the box is certainly outside.</summary>
    public bool Intersects(in Bounds box)
    {
        if (box.IsEmpty)
            return false;

        var farthestInside =
            Vector256.MaxNative(x * box.Min.X, x * box.Max.X)
            + Vector256.MaxNative(y * box.Min.Y, y * box.Max.Y)
            + Vector256.MaxNative(z * box.Min.Z, z * box.Max.Z)
            + w;
        return !Vector256.LessThanAny(farthestInside, Vector256<float>.Zero);
    }
}
