namespace Tarvek.UI.Layout;

/// <summary>A thickness for each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public bool IsZero => this == default;

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Bottom * factor, insets.Right * factor, insets.Top * factor);

    /// <summary>The insets of the mirror image.</summary>
    public Insets Mirrored(bool horizontally, bool vertically) =>
        new(
            horizontally ? Right : Left,
            vertically ? Top : Bottom,
            horizontally ? Left : Right,
            vertically ? Bottom : Top
        );

    /// <summary>What is left of a rectangle whose y runs upward.</summary>
    public Rect Shrink(Rect rect) => Rect.FromEdges(rect.X + Left, rect.Y + Bottom, rect.XMax - Right, rect.YMax - Top);
}
