/*
 * Blends four pseudo-random slopes, one for each corner of the unit cell around a point, so the
 * result depends on the coordinates alone.
 */
namespace Tarvek.Engine.Mathematics;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, with about one feature a unit. It is 0.5 wherever both coordinates are whole.</summary>
    public static float Gradient(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (x - column, y - row);

        var lower = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Ease(u));
        var upper = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Ease(u));
        // With unit gradients the blend stays within ±0.7071, which this factor brings to ±0.5.
        return 0.5f + float.Lerp(lower, upper, Ease(v)) * MathF.Sqrt(0.5f);
    }

    /// <summary>
    /// First and second derivatives are zero at 0 and 1, so no crease shows between cells.
    /// </summary>
    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * dx + sin * dy;
    }
}
