using Tarvek.Client.UI.Facade;
using Tarvek.UI.Layout;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private static readonly FailureLine TwoDashes = new("{0}  -- bad trans", null);

    /// <summary>Sets the width of a widget, in interface units.</summary>
    public static void SetUIWidgetWidth(Transform? trans, int width) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain)?.Width = width;

    /// <summary>Sets the height of a widget, in interface units.</summary>
    public static void SetUIWidgetHeight(Transform? trans, int height) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain)?.Height = height;

    /// <summary>The width of a widget in interface units; 0 on failure.</summary>
    public static int GetUIWidgetWidth(Transform? trans) => Target.Find<UIWidget>(trans, FailureLine.Plain)?.Width ?? 0;

    /// <summary>The height of a widget in interface units; 0 on failure.</summary>
    public static int GetUIWidgetHight(Transform? trans) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain)?.Height ?? 0;

    /// <summary>Gives the first widget the width and then the height of the second.</summary>
    public static void SetWidgetSize(Transform? targetTrans, Transform? sourTrans)
    {
        if (
            Target.Exists(sourTrans, FailureLine.Plain)
            && Target.Find<UIWidget>(targetTrans, FailureLine.Plain) is { } target
            && Target.Find<UIWidget>(sourTrans, FailureLine.Plain) is { } source
        )
            (target.Width, target.Height) = (source.Width, source.Height);
    }

    /// <summary>Changes the pivot of a widget, which stays where it is: 0 is top left, 4 the centre and 8 bottom right.</summary>
    public static void SetPivot(Transform? trans, int pivot) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain)?.MovePivot((Pivot)pivot);

    /// <summary>Sets the opacity of a widget, from 0 to 1.</summary>
    public static void SetUIWidgetAlpha(Transform? trans, float alpha) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain)?.Alpha = alpha;

    /// <summary>Sets the drawing order of a widget within its panel; higher is in front.</summary>
    public static void SetWidgetDepth(Transform? trans, int depth) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain.TargetOnly)?.Depth = depth;

    /// <summary>The drawing order of a widget within its panel; 0 on failure.</summary>
    public static int GetWidgetDepth(Transform? trans) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain.TargetOnly)?.Depth ?? 0;

    /// <summary>Whether the target carries a widget.</summary>
    public static bool IsHaveWidget(Transform? trans) =>
        Target.Find<UIWidget>(trans, FailureLine.Plain.TargetOnly) is not null;

    /// <summary>Puts a widget on whole units, without scale and at its natural size.</summary>
    public static void SetUIWidgetSnap(Transform? trans) =>
        Target.Find<UIWidget>(trans, FailureLine.Short.TargetOnly)?.MakePixelPerfect();

    /// <summary>Shows or hides a widget, leaving its object active.</summary>
    public static void SetUIWidgetEnabe(Transform? tran, bool state) =>
        Target.Find<UIWidget>(tran, FailureLine.Short)?.Enabled = state;

    /// <summary>Has the panels take back and fill afresh every active widget on and below the target.</summary>
    public static void RefreshChildrenWidgets(Transform? trans)
    {
        if (Target.Exists(trans, TwoDashes))
            trans.GetComponentsInChildren<UIWidget>().ForEach(static widget => widget.RejoinPanel());
    }

    /// <summary>Gives the target a box collider that matches its widget, or fits the one that it has.</summary>
    public static void AddWidgetCollider(Transform? trans)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            WidgetCollider.Add(trans.SceneObject);
    }

    /// <summary>The same as AddWidgetCollider.</summary>
    public static void ResetUICollider(Transform? trans)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            WidgetCollider.Add(trans.SceneObject);
    }

    /// <summary>Fits the target's box collider to its widget; raises an error when it has no widget.</summary>
    public static void ResizeCollider(Transform? trans)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            Target.Require<UIWidget>(trans).ResizeCollider();
    }

    /// <summary>Moves the target to a place among its siblings, counted from 0.</summary>
    public static void SetTransSiblingIndex(Transform? trans, int index)
    {
        if (Target.Exists(trans, FailureLine.Short))
            trans.SiblingIndex = index;
    }

    /// <summary>Reads the world position of A as a point in B's space, and gives that point in A's space.</summary>
    public static Vector3 GetRelativePos(Transform tranA, Transform tranB) =>
        tranA.InverseTransformPoint(tranB.TransformPoint(tranA.Position));
}
