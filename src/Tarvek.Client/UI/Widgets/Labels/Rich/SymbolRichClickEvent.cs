using Tarvek.UI.Events;
using Tarvek.UI.Text;

namespace Tarvek.Client.UI.Widgets.Labels.Rich;

/// <summary>Passes a click on a link label of a rich-symbol text to the text.</summary>
public sealed class SymbolRichClickEvent : Component, IClickListener
{
    public SymbolRichLabel? processing;

    public void OnClick()
    {
        processing ??= Transform.Parent?.GetComponent<SymbolRichLabel>();
        if (processing is null || GetComponent<UILabel>()?.LinkAt(UICamera.LastHitPoint) is not { Length: > 0 } link)
            return;
        processing.ClickHyperLinks(link);
    }
}
