namespace Tarvek.Client.UI.Widgets.Labels.Rich;

/// <summary>One piece of a rich-symbol text as read: a text, a link, a picture or a line break.</summary>
public sealed record RichTextStruct(
    bool bNewLine,
    string info,
    RichInfoType type,
    string hyperlinksType = "",
    string data = ""
);
