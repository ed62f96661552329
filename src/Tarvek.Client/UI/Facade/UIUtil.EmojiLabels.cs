using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Widgets.Labels;
using Tarvek.Client.UI.Widgets.Tweens;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>Shows a chat text in an emoji label, with coordinates as links and an ellipsis limit; link clicks go to callback unless it is -1.</summary>
    public static void SetRichLabelTextTrans(
        Transform? trans,
        string? text,
        bool bParseCoord,
        int MaxLengthToEllipsis,
        int callback
    ) =>
        Target.Find<UIEmojiLabel>(trans, FailureLine.Object)?.SetText(text, bParseCoord, MaxLengthToEllipsis, callback);

    /// <summary>The emoji label's text: "" without a target, nil without an emoji label.</summary>
    public static string? GetUIEmojiLabelText(Transform? trans) =>
        trans is null ? "" : trans.GetComponent<UIEmojiLabel>()?.Text;

    /// <summary>The printed size of the emoji label's text; zero on failure.</summary>
    public static Vector2 GetEmoLabelPrintedSize(Transform? trans) =>
        trans?.GetComponent<UIEmojiLabel>()?.PrintedSize ?? Vector2.Zero;

    /// <summary>Sets the width space after an emoji; -99 removes its entry.</summary>
    public static void SetEmojiSpace(string? emojiName, int index) => UIEmojiLabel.SetEmojiSpace(emojiName, index);

    /// <summary>Counts the label up from startNum to endNum over time seconds.</summary>
    public static void SetTweenLabelTextTrans(Transform? trans, int startNum, int endNum, float time) =>
        Target.Find<TweenLabel>(trans, FailureLine.Object)?.PlayLabel(startNum, endNum, time);

    /// <summary>Counts the label up in tens of thousands and tens of millions.</summary>
    public static void SetTweenFloatLabelTextTrans(Transform? trans, int startNum, int endNum, float time) =>
        Target.Find<TweenFloatLabel>(trans, FailureLine.Object)?.PlayLabel(startNum, endNum, time);

    /// <summary>Tells callback the data of links clicked in the label; silent when there is no click trigger.</summary>
    public static void AddLabelClickTriggerCallback(Transform? tf, int callback) =>
        tf?.GetComponent<TriggerCallbackOnClick>()?.SetCallback(callback);
}
