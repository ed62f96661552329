using Tarvek.UI.Text.Fonts;

namespace Tarvek.UI.Text.Typesetting;

/// <summary>
/// Turns a block of text into quads. They come in the order of the text, <see cref="StyledCharacter.QuadCount"/> for each
/// character, with empty ones where there is nothing to draw: pictures in a text are placed by counting them.
/// </summary>
internal readonly struct TextPrinter(WidgetGeometry geometry, TextBlock block, PixelGrid grid)
{
    /// <summary>How far an italic leans, per unit of height.</summary>
    private const float Slant = 0.2f;

    // These three are shares of the font size.
    private const float StrikeStep = 1 / 80f;
    private const float UnderlineDrop = 0.1f;
    private const float UnderlineWeight = 1 / 16f;

    /// <summary>The colour of text that no tag colours.</summary>
    public required Color Color { get; init; }

    public required float Alpha { get; init; }

    /// <summary>What the colour is multiplied by at the bottom and at the top of each line.</summary>
    public required (Color Bottom, Color Top) Shading { get; init; }

    /// <summary>Whether western characters are turned a quarter turn clockwise.</summary>
    public bool TurnsWestern { get; init; }

    /// <summary>Gives the opacity of the character at an index of the text.</summary>
    public Func<int, float>? Reveal { get; init; }

    private TextFrame Frame => block.Layout.Frame;

    public void Print()
    {
        for (var line = 0; line < block.Layout.Lines.Length; line++)
        {
            var box = block.BoxOf(line);
            foreach (var character in block.Layout.CharactersOf(line))
            {
                if (character.QuadCount > 0)
                    Print(character, box);
            }
        }
    }

    private void Print(in StyledCharacter character, Rect line)
    {
        var color = character.Color is { } tagged ? (Color)tagged : Color;
        color.A *= Alpha * (Reveal?.Invoke(character.Index) ?? 1);
        var pen = new Pen(new Vector2(line.X + character.X, line.YMax - Frame.Font.Ascent * Frame.Size), line, color);

        var glyph = character.IsGap ? null : Frame.Font.Print(character.Codepoint, pen.Position, Frame.Size, grid);
        for (var strike = 0; strike < character.Strikes; strike++)
        {
            var shift = (strike - (character.Strikes - 1) / 2f) * StrikeStep * Frame.Size;
            if (glyph is { } inked)
                AddGlyph(character, inked.Area.Moved(new Vector2(shift, 0)), inked.UV, pen);
            else
                AddBlank(pen);
        }

        if (character.Has(TextStyle.Underline))
            AddUnderline(character, pen);
    }

    private void AddGlyph(in StyledCharacter character, Rect area, Rect uv, in Pen pen)
    {
        var slant = character.Has(TextStyle.Italic) ? Slant : 0;
        if (TurnsWestern && !character.IsEastern)
        {
            var turned = Rect.FromCenter(area.Center, new Vector2(area.Height, area.Width));
            AddVertex(turned.XMax, turned.YMax, uv.X, uv.YMax, slant, pen);
            AddVertex(turned.X, turned.YMax, uv.X, uv.Y, slant, pen);
            AddVertex(turned.X, turned.Y, uv.XMax, uv.Y, slant, pen);
            AddVertex(turned.XMax, turned.Y, uv.XMax, uv.YMax, slant, pen);
        }
        else
        {
            AddQuad(area, uv, slant, pen);
        }
    }

    private void AddUnderline(in StyledCharacter character, in Pen pen)
    {
        // A space at which the line was wrapped hangs outside it.
        var right = MathF.Min(pen.Position.X + character.Advance + Frame.Spacing.X, pen.Line.XMax);
        if (Frame.Font.SolidUV is not { } uv || character.Advance == 0 || right <= pen.Position.X)
        {
            AddBlank(pen);
            return;
        }

        var start = grid.Snap(pen.Position with { Y = pen.Position.Y - UnderlineDrop * Frame.Size });
        var bottom = start.Y - grid.SnapLength(UnderlineWeight * Frame.Size);
        var area = Rect.FromEdges(start.X, bottom, grid.Snap(new Vector2(right, 0)).X, start.Y);
        AddQuad(area, new Rect(uv.X, uv.Y, 0, 0), slant: 0, pen);
    }

    private void AddBlank(in Pen pen) =>
        AddQuad(new Rect(pen.Position.X, pen.Position.Y, 0, 0), default, slant: 0, pen);

    private void AddQuad(Rect area, Rect uv, float slant, in Pen pen)
    {
        AddVertex(area.X, area.Y, uv.X, uv.Y, slant, pen);
        AddVertex(area.X, area.YMax, uv.X, uv.YMax, slant, pen);
        AddVertex(area.XMax, area.YMax, uv.XMax, uv.YMax, slant, pen);
        AddVertex(area.XMax, area.Y, uv.XMax, uv.Y, slant, pen);
    }

    private void AddVertex(float x, float y, float u, float v, float slant, in Pen pen)
    {
        var shade = Color.Lerp(Shading.Bottom, Shading.Top, (y - pen.Line.Y) / pen.Line.Height);
        geometry.Add(new Vector2(x + (y - pen.Position.Y) * slant, y), new Vector2(u, v), pen.Color * shade);
    }

    /// <summary>Where on the baseline a character starts, the box of its line, and its colour.</summary>
    private readonly record struct Pen(Vector2 Position, Rect Line, Color Color);
}
