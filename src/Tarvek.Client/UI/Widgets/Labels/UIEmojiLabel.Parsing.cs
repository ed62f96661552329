using System.Globalization;

namespace Tarvek.Client.UI.Widgets.Labels;

public partial class UIEmojiLabel
{
    /// <summary>Rewrites every map coordinate "(x,y)" as a link, and tells whether the text had the shape of one.</summary>
    public bool ParseCoord(ref string NewText)
    {
        var text = NewText;
        var found = false;
        copy.Clear();
        for (var k = 0; k < text.Length; )
        {
            if (IsOpening(text[k]) && FindCoordinate(text, k) is var (comma, close))
            {
                found = true;
                var (x, y) = (text[(k + 1)..comma], text[(comma + 1)..close]);
                if (IsCoordinate(x, MaxCoordX) && IsCoordinate(y, MaxCoordY))
                {
                    copy.AppendFormat(CultureInfo.InvariantCulture, COORD_URL_FORMAT, x, y, x, y);
                    k = close + 1;
                    continue;
                }
            }
            copy.Append(text[k++]);
        }

        if (found)
            NewText = copy.ToString();
        return found;
    }

    /// <summary>
    /// Replaces emoji tokens with placeholders and sets the label's text, noting for each emoji which quad it will have.
    /// The quads are counted as the label prints them: none for tags, nor for gaps outside links unless underlined, four
    /// for a bold character, one more for an underlined one.
    /// </summary>
    public void ParseText(string NewText, int MaxLengthToEllipsis, bool HarCurl)
    {
        emojiReplacements?.Clear();
        (maxPos, urlCount, urlIndex) = (0, 0, -1);
        var scan = new TagScan(NewText, HarCurl);
        copy.Clear();

        var (text, n, offsets) = (NewText, NewText.Length, 0);
        for (var k = 0; k < n; )
        {
            var markup = Classify(ref scan, k);
            if (EmojiEnd(text, k) is not { } j)
            {
                if (!markup && scan.Bold)
                    scan.Extra += 3;
                copy.Append(text[k++]);
            }
            else
            {
                var pos = offsets + k - scan.Skip + scan.Extra;
                maxPos = Math.Max(maxPos, pos);
                var emoji = new PosStringTuple(pos, text[(k + 2)..j], emoSptSize) { textIndex = copy.Length };
                copy.Append(EM_SPACE);
                (emojiReplacements ??= new()).AddLast(emoji);
                offsets += emoji.offset;
                if (emoji.i != -1)
                    copy.Append(SPACE_ARRAY[emoji.i]);
                if (!scan.Bold)
                    scan.Skip += j - k;
                k = j + 1;
            }

            if (MaxLengthToEllipsis != -1 && k - scan.Skip + scan.Extra >= MaxLengthToEllipsis)
            {
                copy.Append("...");
                break;
            }
        }

        if (emojiReplacements is null)
            HideEmojiSprites(0);
        filledSinceParse = false;
        Text = copy.ToString();

        // The same text again must still have its pictures placed.
        MarkChanged();
        if (scan.HasLinks && MaxLengthToEllipsis == -1 && generateCollider)
            AddCollider();
    }

    private static bool IsOpening(char c) => c is '(' or LEFT_BRACKET;

    private static bool IsComma(char c) => c is ',' or COMMA;

    private static bool IsClosing(char c) => c is ')' or RIGHT_BRACKET;

    /// <summary>The comma and the closing bracket of the coordinate whose bracket opens at <paramref name="k"/>.</summary>
    private static (int Comma, int Close)? FindCoordinate(string text, int k)
    {
        for (var comma = k + 2; comma <= k + 5 && comma < text.Length; comma++)
        {
            if (!IsComma(text[comma]))
                continue;
            for (var close = comma + 2; close <= comma + 5 && close < text.Length; close++)
            {
                if (IsClosing(text[close]))
                    return (comma, close);
            }
        }
        return null;
    }

    private static bool IsCoordinate(string digits, int bound) =>
        int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && value >= 0
        && value < bound;

    /// <summary>Where the emoji token that begins at <paramref name="k"/> ends; null when none does.</summary>
    private static int? EmojiEnd(string text, int k)
    {
        if (k + 5 >= text.Length || text[k] != '[' || text[k + 1] != 'E')
            return null;
        for (var j = k + 3; j <= k + 5; j++)
        {
            if (text[j] == ']')
                return j;
        }
        return null;
    }

    /// <summary>Counts the character at <paramref name="k"/>, and tells whether it opens a tag.</summary>
    private bool Classify(ref TagScan scan, int k)
    {
        var text = scan.Text;
        var c = text[k];
        if (c == '[')
            return ClassifyBracket(ref scan, k);

        if (c == ' ' && scan.Underline)
            scan.Extra += scan.Bold ? 3 : 1;
        else if (c is ' ' or '\n')
        {
            if (scan.InLink)
                return false;
            scan.Skip += 1;
            return true;
        }
        else if (scan.Underline)
            scan.Extra += scan.Bold ? 3 : 1;
        return false;
    }

    private bool ClassifyBracket(ref TagScan scan, int k)
    {
        var text = scan.Text;
        var n = text.Length;
        if (k + 2 < n && text[k + 2] == ']')
        {
            switch (text[k + 1])
            {
                case 'b':
                    (scan.Bold, scan.Extra, scan.Skip) = (true, scan.Extra - 6, scan.Skip + 3);
                    return true;
                case 'u':
                    (scan.Underline, scan.Extra, scan.Skip) = (true, scan.Extra - 2, scan.Skip + 3);
                    return true;
                case 'i' or '-':
                    scan.Skip += 3;
                    return true;
                default:
                    return Ordinary(ref scan);
            }
        }

        if (k + 3 < n && text[k + 1] == '/' && text[k + 3] == ']')
        {
            switch (text[k + 2])
            {
                case 'b':
                    scan.Bold = false;
                    break;
                case 'u':
                    scan.Underline = false;
                    break;
                case 'i':
                    break;
                default:
                    return Ordinary(ref scan);
            }
            scan.Skip += 4;
            return true;
        }

        if (k + 5 < n && string.CompareOrdinal(text, k + 1, "url=", 0, 4) == 0)
        {
            if (scan.CloseFrom(k + 5) is not (>= 0 and var j))
                return Ordinary(ref scan);
            (scan.InLink, scan.HasLinks, scan.Skip) = (true, true, scan.Skip + j - k + 1);
            (urlIndex, urlCount) = (k, urlCount + 1);
            return true;
        }

        if (k + 5 < n && string.CompareOrdinal(text, k + 1, "/url]", 0, 5) == 0)
        {
            (scan.InLink, scan.Skip) = (false, scan.Skip + 6);
            return true;
        }

        return ClassifyColour(ref scan, k);
    }

    private static bool ClassifyColour(ref TagScan scan, int k)
    {
        var text = scan.Text;
        var n = text.Length;
        if (k + 7 < n && text[k + 7] == ']')
        {
            if (!IsHex(text.AsSpan(k + 1, 6)))
                return Ordinary(ref scan);
            scan.Skip += 8;
            return true;
        }

        if (k + 9 < n && text[k + 9] == ']' && IsHex(text.AsSpan(k + 1, 8)))
        {
            scan.Skip += 10;
            return true;
        }
        return Ordinary(ref scan);
    }

    private static bool IsHex(ReadOnlySpan<char> digits)
    {
        foreach (var digit in digits)
        {
            if (!char.IsAsciiHexDigit(digit))
                return false;
        }
        return true;
    }

    /// <summary>Counts a character that prints.</summary>
    private static bool Ordinary(ref TagScan scan)
    {
        if (scan.Underline)
            scan.Extra += scan.Bold ? 3 : 1;
        return false;
    }

    /// <summary>The state of one reading of a text.</summary>
    private struct TagScan(string text, bool hasLinks)
    {
        public readonly string Text = text;
        public int Skip;
        public int Extra;
        public bool Bold;
        public bool Underline;
        public bool InLink;
        public bool HasLinks = hasLinks;

        /// <summary>The first "]" found at or after the position last asked about; -1 once there is none.</summary>
        private int close = int.MinValue;

        /// <summary>
        /// The first "]" at or after <paramref name="from"/>. Positions are asked in rising order, so a text full of
        /// unclosed links is searched once, not once for each.
        /// </summary>
        public int CloseFrom(int from)
        {
            if (close == -1 || close >= from)
                return close;
            close = Text.IndexOf(']', from);
            return close;
        }
    }
}
