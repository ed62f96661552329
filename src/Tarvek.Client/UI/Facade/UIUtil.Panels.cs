using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.Kits.Tweening;
using Tarvek.UI.Panels;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private const float NoPanelOffset = -9999;
    private const float PanelOpeningSeconds = 0.3f;

    private static readonly Vector4 OpenedClipRegion = new(0, 280, 2000, 1500);

    private static readonly FailureLine HasNoPanel = new("{0} - bad trans", "{0} - has no {2}");
    private static readonly FailureLine TransIsNull = new("{0} trans is null", null);
    private static readonly FailureLine BadTarget = new("{0} - bad target", null);

    /// <summary>Gives the target a panel at this depth and, unless the order is negative, on layer "HighestUI"; true if it had none.</summary>
    public static bool AddPanelComponent(Transform? trans, int depth, int sortOrder)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return false;

        var isNew = trans.GetComponent<UIPanel>() is null;
        Stack(trans.SceneObject.GetOrAddComponent<UIPanel>(), depth, sortOrder, SortingLayers.HighestUI);
        return isNew;
    }

    /// <summary>Destroys the target's panel at the end of the frame; its widgets pass to the panel above.</summary>
    public static void RemovePanelComponent(Transform? trans) =>
        Target.Find<UIPanel>(trans, FailureLine.Plain.TargetOnly)?.Destroy();

    /// <summary>Sets a panel's depth and, unless the order is negative, its sorting layer and order; then switches its object off and on.</summary>
    public static void SetPanelLayer(Transform? trans, int depth, int sortOrder, string? sortingLayerName)
    {
        if (Target.Find<UIPanel>(trans, HasNoPanel) is not { } panel)
            return;

        Stack(panel, depth, sortOrder, sortingLayerName);
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
    }

    /// <summary>Sets a panel's place within its sorting layer; a negative order changes nothing.</summary>
    public static void SetPanelSortOrder(Transform? trans, int sortOrder)
    {
        if (Target.Find<UIPanel>(trans, HasNoPanel) is { } panel && sortOrder >= 0)
            panel.SortingOrder = sortOrder;
    }

    /// <summary>The sorting layer and order of the nearest panel on or above the target; "TopUI" and 1 when there is none.</summary>
    public static void GetPanelSortingLayerAndDepthOnParent(Transform? trans, out string layerName, out int tarDepth)
    {
        var panel = Target.Exists(trans, TransIsNull)
            ? trans.GetComponentInParent<UIPanel>(includeInactive: true)
            : null;
        (layerName, tarDepth) = panel is null
            ? (SortingLayers.TopUI, 1)
            : (panel.FinalSortingLayer, panel.FinalSortingOrder);
    }

    /// <summary>Sets the drawing order of a panel; higher is in front.</summary>
    public static void SetPanelDepth(Transform? tran, int depth) =>
        Target.Find<UIPanel>(tran, FailureLine.Short)?.Depth = depth;

    /// <summary>The depth of the target's panel, or else of its widget; 0 when it has neither.</summary>
    public static int GetUIDepth(Transform? trans) =>
        Target.Find<UIPanel>(trans, FailureLine.Plain.TargetOnly)?.Depth ?? trans?.GetComponent<UIWidget>()?.Depth ?? 0;

    /// <summary>Sets the depth of the target's panel, or else of its widget.</summary>
    public static void SetUIDepth(Transform? trans, int depth)
    {
        if (Target.Find<UIPanel>(trans, FailureLine.Plain.TargetOnly) is { } panel)
            panel.Depth = depth;
        else
            trans?.GetComponent<UIWidget>()?.Depth = depth;
    }

    /// <summary>Sets the opacity, from 0 to 1, by which a panel multiplies that of all its widgets.</summary>
    public static void SetPanelAlpha(Transform trans, float alpha) => trans.GetComponent<UIPanel>()?.Alpha = alpha;

    /// <summary>How far right a panel's clip region is shifted; -9999 on failure.</summary>
    public static float GetPanelOffsetX(Transform? trans) =>
        Target.Find<UIPanel>(trans, FailureLine.Plain)?.ClipOffset.X ?? NoPanelOffset;

    /// <summary>How far up a panel's clip region is shifted; -9999 on failure.</summary>
    public static float GetPanelOffsetY(Transform? trans) =>
        Target.Find<UIPanel>(trans, FailureLine.Plain)?.ClipOffset.Y ?? NoPanelOffset;

    /// <summary>The width of a panel's clip region, or of the screen if it does not clip; 0 without a panel.</summary>
    public static float GetPanelWidth(Transform trans) => trans.GetComponent<UIPanel>()?.ViewSize.X ?? 0;

    /// <summary>The height of a panel's clip region, or of the screen if it does not clip; 0 without a panel.</summary>
    public static float GetPanelSizeY(Transform trans) => trans.GetComponent<UIPanel>()?.ViewSize.Y ?? 0;

    /// <summary>Sets the width of a panel's clip region.</summary>
    public static void SetUIPanelBaseClipRegionZ(Transform tf, float number)
    {
        if (Target.Find<UIPanel>(tf, FailureLine.Plain) is { } panel)
            panel.ClipSize = panel.ClipSize with { X = number };
    }

    /// <summary>Moves <paramref name="target"/> at once into the view of the panel on <paramref name="trans"/>; raises an error without a panel.</summary>
    public static void ConstrainTargetToBounds(Transform? trans, Transform? target)
    {
        if (Target.Exists(trans, FailureLine.Plain) && Target.Exists(target, BadTarget))
            Target.Require<UIPanel>(trans).ConstrainToView(target);
    }

    /// <summary>Unrolls a panel's clip region from no height to 2000 by 1500 in 0.3 seconds.</summary>
    public static void TweenPanelSize(Transform? tran) => TweenPanelSize(tran, 0, 0);

    /// <summary>Unrolls a panel's clip region in 0.3 seconds, and then calls each of the two callbacks that is not 0.</summary>
    public static void TweenPanelSize(Transform? tran, int callBack, int tweenOverCallBack)
    {
        if (Target.Find<UIPanel>(tran, FailureLine.Short) is not { } panel)
            return;

        var unrolling = Tween.Value(
            0,
            OpenedClipRegion.W,
            PanelOpeningSeconds,
            height => panel.OrNull()?.BaseClipRegion = OpenedClipRegion with { W = height }
        );
        foreach (var callback in (ReadOnlySpan<int>)[callBack, tweenOverCallBack])
        {
            if (callback != 0)
                unrolling.Completed += () => GlobalCallback.Callback(callback);
        }
    }

    private static void Stack(UIPanel panel, int depth, int sortOrder, string? sortingLayer)
    {
        panel.Depth = depth;
        if (sortOrder >= 0)
            (panel.SortingLayer, panel.SortingOrder) = (sortingLayer, sortOrder);
    }
}
