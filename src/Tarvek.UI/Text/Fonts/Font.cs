using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Text.Fonts;

/// <summary>The shapes and widths of characters, in any size. A size is the height of a line in interface units.</summary>
public abstract class Font : Asset
{
    /// <summary>The system's sans-serif font, for labels that name none.</summary>
    public static Font Default => field = field.OrNull() ?? DynamicFont.OfSystem();

    /// <summary>The picture that all glyphs are cut from.</summary>
    internal abstract Texture? Texture { get; }

    /// <summary>How far the baseline lies below the top of a line, as a share of the size.</summary>
    internal abstract float Ascent { get; }

    /// <summary>An opaque point of <see cref="Texture"/> that underlines are drawn with; null when the font has none.</summary>
    internal abstract Vector2? SolidUV { get; }

    /// <summary>How far a character moves the pen.</summary>
    internal float Advance(int codepoint, int size) => (FixedSpaceWidth(codepoint) ?? WidthOf(codepoint)) * size;

    /// <summary>The quad that shows a character with the pen on the baseline; null for one that leaves no ink.</summary>
    internal Glyph? Print(int codepoint, Vector2 pen, int size, in PixelGrid grid) =>
        FixedSpaceWidth(codepoint) is null ? GlyphOf(codepoint, pen, size, grid) : null;

    /// <summary>The advance of a character as a share of the size.</summary>
    private protected abstract float WidthOf(int codepoint);

    private protected abstract Glyph? GlyphOf(int codepoint, Vector2 pen, int size, in PixelGrid grid);

    /// <summary>The spaces that keep room for pictures in a text. They are the same in every font, even one without them.</summary>
    private static float? FixedSpaceWidth(int codepoint) =>
        codepoint switch
        {
            '\u2001' => 1,
            '\u2002' => 1 / 2f,
            '\u2004' => 1 / 3f,
            '\u2005' => 1 / 4f,
            '\u2006' => 1 / 6f,
            _ => null,
        };
}

/// <summary>A character's quad in the space of its label, and the part of the font's texture that it shows.</summary>
internal readonly record struct Glyph(Rect Area, Rect UV);
