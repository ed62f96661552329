namespace Tarvek.UI.Text.Typesetting;

/// <summary>A laid-out text standing in a rectangle: it turns characters into places and places into characters.</summary>
/// <param name="Alignment">Where the lines go when there is room to spare, from (0, 0) at the bottom left to (1, 1).</param>
internal readonly record struct TextBlock(ToolkitTextLayout Layout, Rect Area, Vector2 Alignment)
{
    private TextFrame Frame => Layout.Frame;

    private float Top
    {
        get
        {
            var height = (Math.Max(Layout.Lines.Length, 1) - 1) * Frame.LineHeight + Frame.Size;
            return Area.YMax - (Area.Height - height) * (1 - Alignment.Y);
        }
    }

    /// <summary>The box of a line, as high as the font size. Past the last line it is an empty one.</summary>
    public Rect BoxOf(int line)
    {
        var width = line < Layout.Lines.Length ? Layout.Lines[line].Width : 0;
        var left = Area.X + (Area.Width - width) * Alignment.X;
        return new Rect(left, Top - line * Frame.LineHeight - Frame.Size, width, Frame.Size);
    }

    /// <summary>The character under a point. The spacing between characters and between lines counts to them.</summary>
    public StyledCharacter? CharacterAt(Vector2 point)
    {
        if (LineAt(point) is var line && (line < 0 || line >= Layout.Lines.Length))
            return null;

        var x = point.X - BoxOf(line).X;
        foreach (var character in Layout.CharactersOf(line))
        {
            if (x >= character.X && x < character.X + character.Advance + Frame.Spacing.X)
                return character;
        }
        return null;
    }

    /// <summary>The index in the text of the gap between characters that is nearest to a point.</summary>
    public int GapNearest(Vector2 point)
    {
        if (Layout.Lines.IsEmpty)
            return 0;

        var line = Scalar.Clamp(LineAt(point), 0, Layout.Lines.Length - 1);
        var x = point.X - BoxOf(line).X;
        foreach (var character in Layout.CharactersOf(line))
        {
            if (character.Codepoint == '\n' || (character.Advance > 0 && x < character.X + character.Advance / 2))
                return character.Index;
        }
        return line + 1 < Layout.Lines.Length ? Layout.CharactersOf(line + 1)[0].Index : Layout.FittedLength;
    }

    /// <summary>The line and the x of the gap before an index of the text.</summary>
    public (int Line, float X) GapAt(int index)
    {
        for (var line = 0; line < Layout.Lines.Length; line++)
        {
            foreach (var character in Layout.CharactersOf(line))
            {
                if (character.Index >= index)
                    return (line, BoxOf(line).X + character.X);
            }
        }

        var last = Layout.Characters is [] or [.., { Codepoint: '\n' }] ? Layout.Lines.Length : Layout.Lines.Length - 1;
        return (last, BoxOf(last).XMax);
    }

    private int LineAt(Vector2 point) => Scalar.FloorToInt((Top + Frame.Spacing.Y / 2 - point.Y) / Frame.LineHeight);
}
