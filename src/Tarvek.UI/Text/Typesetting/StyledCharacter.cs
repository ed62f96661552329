namespace Tarvek.UI.Text.Typesetting;

[Flags]
internal enum TextStyle : byte
{
    Plain = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
}

/// <summary>One character of a text as its markup left it and, once it is laid out, its place on its line.</summary>
/// <param name="Index">Where the character stands in the text, tags included.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
/// <param name="LinkTag">Where the tag of the link around it begins; -1 outside a link.</param>
internal record struct StyledCharacter(int Codepoint, int Index, TextStyle Style, Color32? Color, int LinkTag)
{
    /// <summary>The first character of the scripts that break anywhere and stay upright in a column.</summary>
    public const int FirstEastern = 0x3000;

    public float X { get; set; }

    public float Advance { get; set; }

    public readonly bool IsEastern => Codepoint >= FirstEastern;

    public readonly bool IsGap => Codepoint is ' ' or '\n';

    /// <summary>How many quads print the character: a bold one is struck four times, and an underline adds one.</summary>
    public readonly int QuadCount =>
        Has(TextStyle.Underline) ? Strikes + 1
        : IsGap ? 0
        : Strikes;

    public readonly int Strikes => Has(TextStyle.Bold) && !IsGap ? 4 : 1;

    public readonly bool Has(TextStyle style) => (Style & style) != 0;
}
