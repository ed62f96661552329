using Tarvek.Client.UI.Facade;
using Tarvek.UI.Controls;
using Tarvek.UI.Events;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private static readonly FailureLine BadButton = new("{0} - bad trans", "{0} - bad btn");
    private static readonly FailureLine NoButtonScript = new("{0} - bad trans", "{0} - No Button script - {1}");

    /// <summary>Makes <paramref name="callback"/> the click handler of a button, in place of all but the guide's.</summary>
    public static void AddButtonClick(Transform? trans, int callback) =>
        AddSelfButtonClick(trans?.SceneObject, callback);

    /// <summary>As AddButtonClick, for the button of a scene object.</summary>
    public static void AddSelfButtonClick(SceneObject? go, int callback)
    {
        if (go?.GetComponent<UIButton>() is { } button)
            ReplaceClick(button, callback, oneShot: false);
    }

    /// <summary>As AddButtonClick, for the button at a name or path below <paramref name="pt"/>.</summary>
    public static void AddChildButtonClick(Transform? pt, string? child, int callback) =>
        AddButtonClick(pt?.Find(child), callback);

    /// <summary>Adds a click handler to a button, after those that it has.</summary>
    public static void AppendButtonClick(Transform? trans, int callback) =>
        trans?.GetComponent<UIButton>()?.onClick.Append(callback, trans.SceneObject);

    /// <summary>As AddButtonClick, for the next click only; a target without a button is given a silent one.</summary>
    public static void AddButtonClickOneShot(Transform? trans, int callback)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            ReplaceClick(ButtonOn(trans), callback, oneShot: true);
    }

    /// <summary>As AppendButtonClick, for the next click only; a target without a button is given a silent one.</summary>
    public static void AppendButtonClickOneShot(Transform? trans, int callback)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            ButtonOn(trans).onClick.Append(callback, trans.SceneObject, oneShot: true);
    }

    /// <summary>Makes <paramref name="callback"/> the guide's handler for the next click; a target without a button is given a silent one.</summary>
    public static void AppendGuideClick(Transform? trans, int callback)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var handlers = ButtonOn(trans).onClick;
        handlers.ReleaseWhere(static handler => handler.isGuide);
        handlers.Append(callback, trans.SceneObject, oneShot: true, isGuide: true);
    }

    /// <summary>Removes the guide's click handlers from a button.</summary>
    public static void RemoveGuideClickEvent(Transform? trans) =>
        Target.Find<UIButton>(trans, BadButton)?.onClick.ReleaseWhere(static handler => handler.isGuide);

    /// <summary>Removes the one-shot click handlers from a button, the guide's among them.</summary>
    public static void RemoveOnShotClickEvent(Transform? trans) =>
        Target.Find<UIButton>(trans, BadButton)?.onClick.ReleaseWhere(static handler => handler.oneShot);

    /// <summary>Removes every click handler from a button.</summary>
    public static void ClearButtonClick(Transform? trans) =>
        Target.Find<UIButton>(trans, NoButtonScript)?.onClick.ReleaseAll();

    /// <summary>Switches a button on, or off: it then ignores clicks and looks disabled.</summary>
    public static void SetButtonEnabled(SceneObject? go, bool status) =>
        go?.GetComponent<UIButton>()?.IsEnabled = status;

    /// <summary>Switches a button on, or off: it then ignores clicks and looks disabled.</summary>
    public static void SetButtonEnabled(Transform? trans, bool status) => SetButtonEnabled(trans?.SceneObject, status);

    /// <summary>Whether a button takes clicks; false when there is none.</summary>
    public static bool GetButtonEnabled(SceneObject? go) => go?.GetComponent<UIButton>()?.IsEnabled ?? false;

    /// <summary>Sets the sprite that a button shows at rest.</summary>
    public static void SetButtonNormalSprite(Transform? trans, string name) =>
        trans?.GetComponent<UIButton>()?.NormalSprite = name;

    /// <summary>Sets the colour that a button has at rest, from "RRGGBB" or "RRGGBBAA".</summary>
    public static void SetButtonDefaultColor(Transform? trans, string hexColor) =>
        trans?.GetComponent<UIButton>()?.DefaultColor = HexToColor(hexColor);

    /// <summary>Runs the click handlers of the target's button, then flips its toggle; it may have either, both or neither.</summary>
    public static void ClickGameObject(Transform? trans)
    {
        if (!Target.Exists(trans, FailureLine.Short))
            return;

        trans.GetComponent<UIButton>()?.onClick.Run();
        if (trans.GetComponent<UIToggle>() is { } toggle)
            toggle.Value = !toggle.Value;
    }

    private static UIButton ButtonOn(Transform trans) =>
        trans.GetComponent<UIButton>() ?? trans.SceneObject.Add(new UIButton { isPlaySound = false });

    private static void ReplaceClick(UIButton button, int callback, bool oneShot)
    {
        button.onClick.ReleaseWhere(static handler => !handler.isGuide);
        button.onClick.Append(callback, button.SceneObject, oneShot);
    }
}
