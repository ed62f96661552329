using Tarvek.Client.Script;
using Tarvek.Client.UI.Widgets.Hud;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>The hero whose assist tip is shown; kept until the next <see cref="SetCurAssitTran"/>.</summary>
    public static Transform? curPlayerTran;

    /// <summary>Where the assist tip's bubble is shown.</summary>
    public static Transform? assitTran;

    public static string? assitTip;

    /// <summary>The script told when the assist tip is shown; 0 for none.</summary>
    public static int assitIdx;

    /// <summary>Shows a speech bubble of <paramref name="obj"/> over <paramref name="trans"/>, holding still for <paramref name="stayDuration"/> s.</summary>
    public static void AddBubble(Transform? trans, object? obj, float stayDuration)
    {
        if (trans is null)
            return;

        // A holder without bubbles is the script's mistake, and a bubble less is all it costs.
        trans.GetComponent<HUDText_Basic>()?.Add(obj, stayDuration, trans);
    }

    /// <summary>Keeps the hero, the place and the text of the assist tip, and the script to tell when it is shown.</summary>
    public static void SetCurAssitTran(Transform? player, Transform? tran, string? assitTip, int callBack) =>
        (curPlayerTran, assitTran, Util.assitTip, assitIdx) = (player, tran, assitTip, callBack);

    /// <summary>Shows the assist tip for <paramref name="time"/> s, shows the hero and tells the script.</summary>
    public static void SetCurAssitBubble(float time)
    {
        if (!assitTran.IsAlive())
        {
            EngineLog.Error("assitTran is null");
            return;
        }

        AddBubble(assitTran, assitTip, time);
        if (!curPlayerTran.IsAlive())
            return;
        ObjectUtil.Active(curPlayerTran, true);
        if (assitIdx != 0)
            GlobalCallback.Callback(assitIdx, true);
    }

    /// <summary>Queues a reward notice of <paramref name="obj"/> on <paramref name="trans"/>, shown from <paramref name="celltempObj"/> under <paramref name="hudTrans"/>.</summary>
    public static void AddRewardHUD(
        Transform? trans,
        object? obj,
        float stayDuration,
        string? key,
        SceneObject? celltempObj,
        Transform? hudTrans
    ) => trans?.GetComponent<HUDText_TweenAniQueue>()?.Add(obj, stayDuration, key, celltempObj, hudTrans);
}
