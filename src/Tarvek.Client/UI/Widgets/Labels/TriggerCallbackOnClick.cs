using Tarvek.Client.Script;
using Tarvek.UI.Events;
using Tarvek.UI.Text;

namespace Tarvek.Client.UI.Widgets.Labels;

/// <summary>Tells the script the data of a link that is clicked in the label on its object, as it is written.</summary>
public sealed class TriggerCallbackOnClick : Component, IClickListener
{
    /// <summary>The script to tell; 0 for none.</summary>
    public int mCallback;

    public void SetCallback(int callback) => mCallback = callback;

    public void OnClick()
    {
        if (GetComponent<UILabel>()?.LinkAt(UICamera.LastHitPoint) is { Length: > 0 } link && mCallback != 0)
            GlobalCallback.Callback(mCallback, link);
    }
}
