using System.Runtime.InteropServices;
using System.Text;

namespace Tarvek.UI.Text.Typesetting;

/// <summary>
/// Breaks a text into lines and places its characters on them. It works in interface units and never looks at the
/// screen, so a text wraps the same in every window.
/// </summary>
internal sealed class ToolkitTextLayout
{
    /// <summary>What a line may be too long by, so that a text still fits in the width that it was measured to have.</summary>
    private const float Slack = 0.01f;

    private readonly List<StyledCharacter> characters = [];
    private readonly List<TextLine> lines = [];
    private bool splitAWord;

    public string Text { get; private set; } = "";

    /// <summary>What the text was last arranged in; after shrinking, with the size that was chosen.</summary>
    public TextFrame Frame { get; private set; }

    /// <summary>The characters that found room.</summary>
    public ReadOnlySpan<StyledCharacter> Characters => CollectionsMarshal.AsSpan(characters)[..PlacedCount];

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the longest line and the height of all of them, each with its spacing.</summary>
    public Vector2 Size { get; private set; }

    public bool Fits => PlacedCount == characters.Count;

    /// <summary>How much of <see cref="Text"/> found room, tags included.</summary>
    public int FittedLength => Fits ? Text.Length : characters[PlacedCount].Index;

    private int PlacedCount => lines is [.., var last] ? last.End : 0;

    public ReadOnlySpan<StyledCharacter> CharactersOf(int line) => Characters[lines[line].Start..lines[line].End];

    public void Read(string text, bool hasTags)
    {
        Text = text;
        characters.Clear();
        lines.Clear();
        Markup.Read(text, hasTags, characters);
    }

    /// <summary>Fills the frame line by line, leaving out what finds no room. The first line is always set.</summary>
    public void Arrange(in TextFrame frame)
    {
        (Frame, splitAWord) = (frame, false);
        lines.Clear();

        var (limit, width) = (Math.Max(frame.LineLimit, 1), 0f);
        while (!Fits && lines.Count < limit)
        {
            // Nothing is gained by saving a word for a line that will not be shown.
            var line = SetLine(PlacedCount, frame.BreaksAnywhere || lines.Count == limit - 1);
            lines.Add(line);
            width = MathF.Max(width, line.Width);
        }
        Size = new Vector2(width, lines.Count * frame.LineHeight);
    }

    /// <summary>Arranges the text in the largest size, up to the frame's, in which all of it fits.</summary>
    public void ShrinkToFit(in TextFrame frame)
    {
        var (low, high) = (1, frame.Size);
        for (var size = high; low < high; size = (low + high + 1) / 2)
        {
            Arrange(frame with { Size = size });

            // Smaller type reads better than a split word, but not at any price.
            var fits = Fits && Frame.LineLimit > 0 && (!splitAWord || size <= frame.Size / 2);
            (low, high) = fits ? (size, high) : (low, size - 1);
        }
        if (low != frame.Size || low == 1)
            Arrange(frame with { Size = low });
    }

    /// <summary>The text that found room, with a line feed wherever it was wrapped.</summary>
    public string ToWrappedText()
    {
        var (wrapped, copied) = (new StringBuilder(), 0);
        foreach (var line in Lines)
        {
            if (line.Start == 0 || characters[line.Start - 1].Codepoint == '\n')
                continue;

            var next = characters[line.Start].Index;
            wrapped.Append(Text.AsSpan(copied..next).TrimEnd(' ')).Append('\n');
            copied = next;
        }
        return wrapped.Append(Text.AsSpan(copied..FittedLength)).ToString();
    }

    private TextLine SetLine(int start, bool breaksAnywhere)
    {
        var all = CollectionsMarshal.AsSpan(characters);
        var frame = Frame;
        var (pen, inkEnd) = (0f, 0f);
        TextLine? upToLastBreak = null;

        for (var i = start; i < all.Length; i++)
        {
            ref var character = ref all[i];
            (character.X, character.Advance) = (pen, frame.Font.Advance(character.Codepoint, frame.Size));
            if (character.Codepoint == '\n')
                return new TextLine(start, i + 1, WidthUpTo(pen));

            // An accent has no advance and stays with its letter; a space may hang over the edge.
            if (character.Advance > 0 && !character.IsGap && i > start)
            {
                if (breaksAnywhere || character.IsEastern || all[i - 1].IsEastern || all[i - 1].IsGap)
                    upToLastBreak = new TextLine(start, i, inkEnd);
                if (pen + character.Advance > frame.Room.X + Slack)
                {
                    splitAWord |= upToLastBreak is null;
                    return upToLastBreak ?? new TextLine(start, i, inkEnd);
                }
            }

            if (character.Advance == 0)
                continue;
            if (!character.IsGap)
                inkEnd = pen + character.Advance;
            pen += character.Advance + frame.Spacing.X;
        }
        return new TextLine(start, all.Length, WidthUpTo(pen));

        float WidthUpTo(float end) =>
            end > 0 ? MathF.Max(inkEnd, MathF.Min(end - frame.Spacing.X, frame.Room.X)) : inkEnd;
    }
}
