using Tarvek.UI.Events;

namespace Tarvek.Client.UI.Widgets.Labels;

/// <summary>Passes a click on an emoji label to the link under it.</summary>
public sealed class OpenRichLabelURLOnClick : Component, IClickListener
{
    public void OnClick()
    {
        if (GetComponent<UIEmojiLabel>() is not { } label)
            return;

        // The processed text is no longer the one whose link was counted, so a lone link takes every click.
        var link = label.urlCount == 1 ? label.LinkAt(label.urlIndex) : label.LinkAt(UICamera.LastHitPoint);
        if (!string.IsNullOrEmpty(link))
            label.ClickHyperLinks(link);
    }
}
