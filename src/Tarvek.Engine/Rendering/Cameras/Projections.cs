/*
 * Builds, without keeping any state, the view and lens matrices that a camera multiplies, view
 * first, to carry row-vector points from the world into clip space.
 */
namespace Tarvek.Engine.Rendering.Cameras;

/// <summary>The matrices of anything that looks: into a view space that faces -z, and on into clip space from -1 to 1.</summary>
internal static class Projections
{
    private const float LeastExtent = 1e-4f;

    /// <summary>
    /// Undoes the position, then the rotation; the flip of z comes last, so a point 5 ahead of the
    /// camera ends at z = -5.
    /// </summary>
    public static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        // A perspective divide needs near above zero. With near 1 and far 3, M33 is -2 and M43 is
        // -3, so z = -1 gives -1 / 1 and z = -3 gives 3 / 3.
        near = MathF.Max(near, LeastExtent);
        var depth = MathF.Max(far - near, LeastExtent);
        var zoom = 1 / MathF.Tan(fieldOfView * Scalar.DegreesToRadians / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = -(far + near) / depth,
            M34 = -1,
            M43 = -2 * far * near / depth,
        };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        var depth = MathF.Max(far - near, LeastExtent);
        return new Matrix4x4
        {
            M11 = 1 / MathF.Max(halfHeight * aspect, LeastExtent),
            M22 = 1 / MathF.Max(halfHeight, LeastExtent),
            M33 = -2 / depth,
            M43 = -(far + near) / depth,
            M44 = 1,
        };
    }
}
