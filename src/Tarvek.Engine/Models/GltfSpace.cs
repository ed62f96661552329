namespace Tarvek.Engine.Models;

/// <summary>
/// From glTF's conventions to ours. Its space is right-handed, so x is mirrored: a model looks the same and still faces
/// +z. Its textures start at the top, and its colours are linear.
/// </summary>
internal static class GltfSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Vector(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Rotation(Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };

    public static Matrix4x4 Matrix(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    public static Vector2 Uv(Vector2 uv) => uv with { Y = 1 - uv.Y };

    public static Color Color(Vector4 linear) => new(ToSrgb(linear.X), ToSrgb(linear.Y), ToSrgb(linear.Z), linear.W);

    private static float ToSrgb(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
}
