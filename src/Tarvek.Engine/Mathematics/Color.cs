/*
 * Holds four float channels and does its arithmetic by converting to a Vector4 and back. Operators
 * treat alpha like the other channels and clamp nothing, so Red + Red has both R and A at 2.
 */
namespace Tarvek.Engine.Mathematics;

/// <summary>A colour with straight alpha; each channel is normally in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Declared as fields, these replace the properties the record would generate, so a channel can
    /// be passed by reference.
    /// </summary>
    public float R = R,
        G = G,
        B = B,
        A = A;

    public static Color Clear => new(0, 0, 0, 0);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color White => new(1, 1, 1);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => FromVector(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Fades as well as darkens: White * 0.5 gives 0.5 in all four channels, alpha included.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
