using System.Buffers;
using System.Text;

namespace Tarvek.UI.Text.Typesetting;

/// <summary>
/// Reads the tags in a label's text: [b], [i], [u], [RRGGBB], [RRGGBBAA], [url=...] and what closes them. Players type
/// these too, so anything else between brackets is plain text, and a tag that is never closed lasts to the end.
/// </summary>
internal struct Markup
{
    private const string LinkOpener = "[url=";

    private readonly List<Color32> colors;
    private TextStyle style;
    private int linkTag = -1;

    private Markup(List<Color32> colors) => this.colors = colors;

    /// <summary>Appends the characters that <paramref name="text"/> prints. A lone surrogate becomes U+FFFD.</summary>
    public static void Read(string text, bool hasTags, List<StyledCharacter> characters)
    {
        using var _ = PooledList<Color32>.Borrow(out var colors);
        var markup = new Markup(colors);

        // Bounding the search keeps a flood of unclosed tags from being scanned to the end over and over.
        var tagged = hasTags ? text.AsSpan(0, text.LastIndexOf(']') + 1) : [];
        for (int index = 0, length; index < text.Length; index += length)
        {
            length = text[index] == '[' && index < tagged.Length ? markup.ApplyTag(tagged[index..], index) : 0;
            if (length > 0)
                continue;

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                characters.Add(markup.Styled(rune.Value, index));
            else if (rune.Value == '\t')
                characters.Add(markup.Styled(' ', index));
        }
    }

    /// <summary>The data of the nearest link whose tag begins at or before <paramref name="index"/>.</summary>
    public static string? LinkBefore(string text, int index)
    {
        var end = (int)Math.Clamp((long)index + LinkOpener.Length, 0, text.Length);
        var tag = text.AsSpan(0, end).LastIndexOf(LinkOpener);
        return tag >= 0 && text.IndexOf(']', tag) is var close and >= 0 ? text[(tag + LinkOpener.Length)..close] : null;
    }

    private readonly StyledCharacter Styled(int codepoint, int index) =>
        new(codepoint, index, style, colors is [.., var color] ? color : null, linkTag);

    /// <summary>Obeys the tag at the start of <paramref name="text"/> and returns its length; 0 when there is none.</summary>
    private int ApplyTag(ReadOnlySpan<char> text, int index)
    {
        if (text.StartsWith(LinkOpener))
        {
            linkTag = index;
            return text.IndexOf(']') + 1;
        }

        var close = text[..Math.Min(text.Length, "[RRGGBBAA]".Length)].IndexOf(']');
        return close > 0 && Apply(text[1..close]) ? close + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "i" or "u":
                style |= StyleOf(tag[0]);
                return true;
            case "/b" or "/i" or "/u":
                style &= ~StyleOf(tag[1]);
                return true;
            case "/url":
                linkTag = -1;
                return true;
            case "-":
                if (colors.Count > 0)
                    colors.RemoveAt(colors.Count - 1);
                return true;
            default:
                return PushColor(tag);
        }
    }

    private readonly bool PushColor(ReadOnlySpan<char> digits)
    {
        Span<byte> channels = [0, 0, 0, 255];
        if (
            digits.Length is not (6 or 8)
            || Convert.FromHexString(digits, channels, out _, out _) != OperationStatus.Done
        )
            return false;

        colors.Add(new Color32(channels[0], channels[1], channels[2], channels[3]));
        return true;
    }

    private static TextStyle StyleOf(char letter) =>
        letter switch
        {
            'b' => TextStyle.Bold,
            'i' => TextStyle.Italic,
            _ => TextStyle.Underline,
        };
}
