using Tarvek.Engine.Platform;

namespace Tarvek.UI.Text.Fonts;

/// <summary>Where the screen's pixels lie in the space of a label. Text is only crisp when its texels fall on them.</summary>
/// <param name="Density">Pixels to an interface unit.</param>
/// <param name="Origin">The pixel position of the label's origin.</param>
internal readonly record struct PixelGrid(float Density, Vector2 Origin)
{
    /// <summary>The grid under a label at rest. Scale is left out, as it is mostly a tween on its way to 1.</summary>
    public static PixelGrid Under(UILabel label)
    {
        if (label.Root is not { } root)
            return new PixelGrid(1, Vector2.Zero);

        var position = Vector2.Zero;
        for (var node = label.Transform; node != root.Transform; node = node.Parent!)
            position += node.LocalPosition.XY;

        var density = 1 / root.PixelSizeAdjustment;
        return new PixelGrid(density, Screen.Size / 2 + position * density);
    }

    public Vector2 ToPixels(Vector2 point) => Origin + point * Density;

    public Vector2 ToUnits(Vector2 pixel) => (pixel - Origin) / Density;

    public Vector2 Snap(Vector2 point) => ToUnits(Vector2.Round(ToPixels(point)));

    /// <summary>The nearest length of whole pixels; only 0 becomes 0.</summary>
    public float SnapLength(float length) =>
        length == 0 ? 0 : MathF.CopySign(MathF.Max(MathF.Round(MathF.Abs(length) * Density), 1), length) / Density;
}
