using System.Text;
using Tarvek.Engine.Content.Fields;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Text.Fonts;

/// <summary>A font that an artist drew into one picture, such as the digits of damage numbers. What it lacks takes no room.</summary>
public sealed class BitmapFont : Font, IContentListener
{
    private const float DefaultAscent = 0.8f;
    private const float DefaultSpaceWidth = 0.3f;

    private readonly Dictionary<int, Cell> cells = [];

    [Authored]
    private Texture? picture;

    /// <summary>The font size at which a pixel of the picture is one interface unit.</summary>
    [Authored]
    private int size = 32;

    /// <summary>The pixels from the top of a line to its baseline.</summary>
    [Authored]
    private float? baseline;

    [Authored]
    private Dictionary<string, Cell> glyphs = [];

    internal override Texture? Texture => picture.OrNull();

    internal override float Ascent => baseline / size ?? DefaultAscent;

    internal override Vector2? SolidUV => cells.TryGetValue('_', out var bar) ? UVOf(bar).Center : null;

    void IContentListener.OnRead(ContentValue json)
    {
        json.Require(nameof(picture));
        if (size <= 0)
            throw json.Require(nameof(size)).Expected("a size above 0");

        foreach (var (name, cell) in glyphs)
        {
            if (name.EnumerateRunes().Count() != 1)
                throw json.Error($"the glyph \"{name}\" is not named by one character");
            cells[Rune.GetRuneAt(name, 0).Value] = cell;
        }
    }

    private protected override float WidthOf(int codepoint) =>
        cells.TryGetValue(codepoint, out var cell) ? (cell.Advance ?? cell.Left + cell.Width) / size
        : codepoint == ' ' ? DefaultSpaceWidth
        : 0;

    private protected override Glyph? GlyphOf(int codepoint, Vector2 pen, int printedSize, in PixelGrid grid)
    {
        if (!cells.TryGetValue(codepoint, out var cell))
            return null;

        var scale = printedSize / (float)size;
        var corner = grid.Snap(pen + new Vector2(cell.Left, Ascent * size - cell.Top - cell.Height) * scale);
        return new Glyph(new Rect(corner.X, corner.Y, cell.Width * scale, cell.Height * scale), UVOf(cell));
    }

    private Rect UVOf(Cell cell)
    {
        var (width, height) = (Texture?.Width ?? 1, Texture?.Height ?? 1);
        return new Rect(cell.X / width, 1 - (cell.Y + cell.Height) / height, cell.Width / width, cell.Height / height);
    }

    /// <summary>A glyph's pixels, counted from the picture's top left, and how far right of the pen and below the line's top they go.</summary>
    private sealed record Cell(
        float X,
        float Y,
        float Width,
        float Height,
        float Left = 0,
        float Top = 0,
        float? Advance = null
    );
}
