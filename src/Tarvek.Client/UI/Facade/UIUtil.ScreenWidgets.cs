using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Widgets.Drags;
using Tarvek.Client.UI.Widgets.Lines;
using Tarvek.Client.UI.Widgets.Screens;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>Fills the target's progress fill over <paramref name="dtime"/> s of unscaled time, then calls <paramref name="luafunc"/> (0 included; -1 is none).</summary>
    public static void SetProgress(Transform? trans, float dtime, int luafunc)
    {
        if (trans is null)
        {
            EngineLog.Error("SetProgress - bad trans");
            return;
        }
        if (trans.GetComponent<ProgressFill>() is not { } fill)
        {
            EngineLog.Error("ProgressFill - bad trans");
            return;
        }
        fill.StartProgress(dtime, luafunc);
    }

    /// <summary>Shrinks the offline-production carousel while it spins, then calls <paramref name="callBack"/>.</summary>
    public static void PlayOfflinePropduceTween(Transform? trans, int callBack)
    {
        if (Carousel(trans) is { } carousel)
            carousel.AutoPlayTween(() => GlobalCallback.Callback(callBack));
    }

    /// <summary>Brings the offline-production carousel back to its opening place and size.</summary>
    public static void OnOpenPropduceTween(Transform? trans) => Carousel(trans)?.OnOpenInitPos();

    /// <summary>Draws the five-value radar chart of the target.</summary>
    public static void DrawPartnerGraph(
        Transform? trans,
        float element1,
        float element2,
        float element3,
        float element4,
        float element5
    )
    {
        if (trans is null)
        {
            EngineLog.Error("UIUtil.DrawPartnerGraph - bad go when DrawPartnerGraph ");
            return;
        }
        trans.GetComponent<MeshGraph>()?.CreateMesh([element1, element2, element3, element4, element5]);
    }

    /// <summary>The partner item that the marker highlights; nil before the first.</summary>
    public static Transform? GetPartnerColliderCenter(Transform? trans) =>
        Target.Find<PartnerBoxCollider>(trans, FailureLine.Plain)?.showTrans;

    /// <summary>Tells <paramref name="callback"/> where the card is dropped, each time.</summary>
    public static void SetCardDragCallback(Transform? trans, int callback) =>
        SetCardDragCallback(trans, callback, false);

    /// <summary>As above; with <paramref name="isOnce"/>, only at the next drop that is told to a set callback.</summary>
    public static void SetCardDragCallback(Transform? trans, int callback, bool isOnce) =>
        Target.Find<CardDrag>(trans, CardLine)?.SetReleaseCallback(callback, isOnce);

    /// <summary>The number that the scripts keep on a line-up item; 0 on failure.</summary>
    public static int GetLineUpDragID(Transform? trans) => Target.Find<LineUpDrag>(trans, FailureLine.Plain)?.ID ?? 0;

    public static void SetLineUpDragID(Transform? trans, int ID)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            Target.Require<LineUpDrag>(trans).ID = ID;
    }

    private static readonly FailureLine CardLine = new("{0} - bad trans", "{0} - No such script CardDrag- {1}");

    private static OfflineProduceTween? Carousel(Transform? trans)
    {
        if (trans is null)
        {
            EngineLog.Error("OfflinePropduce - bad trans");
            return null;
        }
        return trans.GetComponent<OfflineProduceTween>();
    }
}
