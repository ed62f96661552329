namespace Tarvek.Engine.Rendering.Textures;

/// <summary>A rectangle of whole pixels, measured from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The whole of a texture.</summary>
    public static PixelRect Of(Texture texture) => new(0, 0, texture.Width, texture.Height);

    /// <summary>Rounds each edge, so that rectangles that touch still do.</summary>
    public static PixelRect Round(Rect rect)
    {
        var (x, y) = (Scalar.RoundToInt(rect.X), Scalar.RoundToInt(rect.Y));
        return new PixelRect(x, y, Scalar.RoundToInt(rect.XMax) - x, Scalar.RoundToInt(rect.YMax) - y);
    }
}
