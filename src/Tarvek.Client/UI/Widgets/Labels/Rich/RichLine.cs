namespace Tarvek.Client.UI.Widgets.Labels.Rich;

/// <summary>A line of a rich-symbol text: its objects, and the height of its tallest.</summary>
public sealed class RichLine
{
    public int maxHeight;
    public List<RichGo> goList = [];
}
