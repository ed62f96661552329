using System.Globalization;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;

namespace Tarvek.UI.Text.Editing;

/// <summary>A text with a caret and a selection, and what the keyboard does to them. It never splits a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    /// <summary>The most UTF-16 units that the text may have; 0 for no limit.</summary>
    public int Limit { get; set; }

    public int Caret { get; private set; }

    /// <summary>The end of the selection that the caret is not at.</summary>
    public int Anchor { get; private set; }

    public Range Selection => Math.Min(Caret, Anchor)..Math.Max(Caret, Anchor);

    /// <summary>Replaces the whole text, cut to the limit, and puts the caret at its end.</summary>
    public void Set(string text)
    {
        Text = Cut(text, Limit > 0 ? Limit : int.MaxValue);
        MoveTo(Text.Length, extend: false);
    }

    /// <param name="extend">Whether the selection follows the caret instead of being dropped.</param>
    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void Apply(in Keystroke stroke)
    {
        if (stroke.Text.Length > 0)
            Type(stroke.Text);
        else if (!stroke.Control || !ApplyShortcut(stroke.Key))
            ApplyKey(stroke.Key, stroke.Shift);
    }

    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsLowSurrogate(text[length]) ? length - 1 : length)];

    private bool ApplyShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                SelectAll();
                return true;
            case Key.C or Key.X when Caret != Anchor:
                Clipboard.Text = Text[Selection];
                if (key == Key.X)
                    Type("");
                return true;
            case Key.V when Clipboard.Text is { Length: > 0 } pasted:
                Type(pasted);
                return true;
            default:
                return false;
        }
    }

    private void ApplyKey(Key key, bool shift)
    {
        var leavesSelection = Caret != Anchor && !shift;
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                if (Caret == Anchor)
                    MoveTo(key == Key.Delete ? NextGap() : PreviousGap(), extend: true);
                Type("");
                break;
            case Key.Left:
                MoveTo(leavesSelection ? Selection.Start.Value : PreviousGap(), shift);
                break;
            case Key.Right:
                MoveTo(leavesSelection ? Selection.End.Value : NextGap(), shift);
                break;
            case Key.Home or Key.Up:
                MoveTo(0, shift);
                break;
            case Key.End or Key.Down:
                MoveTo(Text.Length, shift);
                break;
        }
    }

    /// <summary>Puts text in the place of the selection, as far as the limit allows. Line breaks become spaces.</summary>
    private void Type(string typed)
    {
        var (start, length) = Selection.GetOffsetAndLength(Text.Length);
        var room = Limit > 0 ? Math.Max(Limit - Text.Length + length, 0) : int.MaxValue;
        var added = Cut(string.Concat(typed.ReplaceLineEndings(" ").Where(unit => !char.IsControl(unit))), room);
        Text = string.Concat(Text.AsSpan(0, start), added, Text.AsSpan(start + length));
        MoveTo(start + added.Length, extend: false);
    }

    private int NextGap() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private int PreviousGap()
    {
        var gap = 0;
        for (var next = 0; next < Caret; next += StringInfo.GetNextTextElementLength(Text, next))
            gap = next;
        return gap;
    }
}
