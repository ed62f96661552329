/*
 * Splits a paragraph's text into the ordered pieces that ShowStr stores before layout. Parse turns
 * line feeds into commands, then walks the text once from left to right, passing plain stretches
 * to AddText and command bodies to Command. These methods are static and share only the list being
 * built.
 */
namespace Tarvek.Client.UI.Widgets.Labels.Rich;

public sealed partial class SymbolRichLabel
{
    private const string LineBreak = "*#%%%#*";
    private const string Opening = "*#";
    private const string Closing = "#*";
    private const string Picture = "img=";
    private const string Link = "select=";

    /// <summary>
    /// Reads a text with commands between "*#" and "#*": "%%%" breaks the line, "img=" names a picture, "select=" a
    /// link (its text, "^", its type, "^", its data). Anything else, and an unclosed command, is plain text.
    /// </summary>
    internal static List<RichTextStruct> Parse(string str)
    {
        var pieces = new List<RichTextStruct>();
        var text = str.Replace("\n", LineBreak, StringComparison.Ordinal);
        for (var at = 0; at < text.Length; )
        {
            var open = text.IndexOf(Opening, at, StringComparison.Ordinal);
            // Searching past the opening keeps its "#" from also starting a closing, so "*#*"
            // stays unclosed.
            var close = open < 0 ? -1 : text.IndexOf(Closing, open + Opening.Length, StringComparison.Ordinal);
            if (open < 0 || close < 0)
            {
                AddText(pieces, text[at..]);
                break;
            }

            AddText(pieces, text[at..open]);
            pieces.Add(Command(text[(open + Opening.Length)..close]));
            at = close + Closing.Length;
        }
        return pieces;
    }

    private static void AddText(List<RichTextStruct> pieces, string text)
    {
        // Adjacent commands have an empty stretch between them, which adds no piece.
        if (text.Length > 0)
            pieces.Add(new RichTextStruct(false, text, RichInfoType.Text));
    }

    private static RichTextStruct Command(string command)
    {
        // Tested first and anywhere in the body, so a line feed inside a command wins:
        // "*#img=a\nb#*" gives a break, then the text "b#*".
        if (command.Contains("%%%", StringComparison.Ordinal))
            return new RichTextStruct(true, "", RichInfoType.Invalid);
        if (command.StartsWith(Picture, StringComparison.Ordinal))
            return new RichTextStruct(false, command[Picture.Length..], RichInfoType.Sprite);
        if (command.StartsWith(Link, StringComparison.Ordinal))
        {
            var value = command[Link.Length..];
            var parts = value.Split('^');
            // Parts past the third are dropped. "ab^1^x" becomes a link, but "a^1^x" stays text
            // because its shown part is under two characters.
            return parts is [{ Length: >= 2 } shown, var type, var data, ..]
                ? new RichTextStruct(false, shown, RichInfoType.Select, type, data)
                : new RichTextStruct(false, value, RichInfoType.Text);
        }
        return new RichTextStruct(false, command, RichInfoType.Text);
    }
}
