namespace Tarvek.UI.Sprites;

/// <summary>One picture of an atlas, in the texture's pixels from its top left.</summary>
/// <param name="Border">The frame that a sliced sprite does not stretch.</param>
/// <param name="Padding">The transparent margins that were trimmed off, and that count towards the picture's size.</param>
public sealed record SpriteEntry(
    int X,
    int Y,
    int Width,
    int Height,
    Insets Border = default,
    Insets Padding = default
);
