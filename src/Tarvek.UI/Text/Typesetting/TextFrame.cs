using Tarvek.UI.Text.Fonts;

namespace Tarvek.UI.Text.Typesetting;

/// <summary>The type that a text is set in and the room that it has.</summary>
/// <param name="Spacing">What is added between characters and between lines.</param>
/// <param name="Room">The greatest width and height; either may be infinite.</param>
/// <param name="MaxLines">The most lines; 0 for no limit.</param>
/// <param name="BreaksAnywhere">Whether words may be split like eastern text, instead of waiting for a space.</param>
internal readonly record struct TextFrame(
    Font Font,
    int Size,
    Vector2 Spacing,
    Vector2 Room,
    int MaxLines = 0,
    bool BreaksAnywhere = false
)
{
    public float LineHeight => MathF.Max(Size + Spacing.Y, 1);

    /// <summary>How many lines there is room for. The spacing under the last one may hang out.</summary>
    public int LineLimit =>
        Math.Min(Scalar.FloorToInt((Room.Y - Size) / LineHeight + 1), MaxLines > 0 ? MaxLines : int.MaxValue);
}
