using Tarvek.Engine.Content.Fields;

namespace Tarvek.UI.Layout;

/// <summary>A thickness for each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top) : IContentValue<Insets>
{
    public bool IsZero => this == default;

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Bottom * factor, insets.Right * factor, insets.Top * factor);

    /// <summary>Content writes one number for all sides, or four in the order left, bottom, right, top.</summary>
    public static Insets Read(ContentValue value) =>
        value.Read<Vector4>() is var sides && Vector4.GreaterThanOrEqualAll(sides, Vector4.Zero)
            ? new Insets(sides.X, sides.Y, sides.Z, sides.W)
            : throw value.Error("no side can be negative");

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
