/*
 * Takes the first summary from a symbol's XML documentation and flattens it to one line, with
 * references and inline code set in backquotes by TextOf.
 */
using System.Xml.Linq;
using Microsoft.CodeAnalysis;

namespace Tarvek.ScriptReference;

/// <summary>Turns documentation comments into single lines of text.</summary>
internal static class Summaries
{
    /// <summary>The symbol's summary; empty without one.</summary>
    public static string Of(ISymbol symbol)
    {
        var xml = symbol.GetDocumentationCommentXml();
        // The added root lets the text parse even if it does not have exactly one element at the
        // top.
        var summary = string.IsNullOrEmpty(xml)
            ? null
            : XElement.Parse($"<root>{xml}</root>").Descendants("summary").FirstOrDefault();
        var text = string.Concat(summary?.Nodes().Select(TextOf) ?? []);
        return string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
    }

    private static string TextOf(XNode node) =>
        node switch
        {
            XText text => text.Value,
            XElement { FirstAttribute: { } target } => $"`{target.Value.Split('(', '`')[0].Split('.', ':')[^1]}`",
            XElement element => $"`{element.Value}`",
            _ => "",
        };
}
