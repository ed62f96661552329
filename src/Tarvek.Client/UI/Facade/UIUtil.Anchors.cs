using Tarvek.Client.UI.Facade;
using Tarvek.UI.Layout;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>Brings every active widget on and below the target in line with its anchors now.</summary>
    public static void UpdateChildrenAnchor(Transform? trans)
    {
        if (Target.Exists(trans, TwoDashes))
            trans.GetComponentsInChildren<UIWidget>().ForEach(static widget => widget.UpdateAnchors());
    }

    /// <summary>Places a widget or panel afresh by its anchors, now.</summary>
    public static void ResetAndUpdateAnchors(Transform? trans)
    {
        if (Target.Find<UIRectangle>(trans, FailureLine.Plain.ComponentOnly) is { } rectangle)
            Reanchor(rectangle);
    }

    /// <summary>Sets the offset of the "top", "bottom", "left" or "right" anchor of a widget or panel, and places it afresh.</summary>
    public static void SetAnchorsAbsolute(Transform? trans, string? direction, int absolute)
    {
        if (Target.Find<UIRectangle>(trans, FailureLine.Plain.ComponentOnly) is not { } rectangle)
            return;

        switch (direction)
        {
            case "top":
                rectangle.TopAnchor = rectangle.TopAnchor with { Absolute = absolute };
                break;
            case "bottom":
                rectangle.BottomAnchor = rectangle.BottomAnchor with { Absolute = absolute };
                break;
            case "left":
                rectangle.LeftAnchor = rectangle.LeftAnchor with { Absolute = absolute };
                break;
            case "right":
                rectangle.RightAnchor = rectangle.RightAnchor with { Absolute = absolute };
                break;
        }
        Reanchor(rectangle);
    }

    /// <summary>Ties each edge of a widget or panel to the same edge of another object, with offsets rightward and upward.</summary>
    public static void SetTransAnchors(
        Transform? sourceTrans,
        Transform? targetTrans,
        int left,
        int bottom,
        int right,
        int top
    )
    {
        if (
            targetTrans is null
            || Target.Find<UIRectangle>(sourceTrans, FailureLine.Plain.ComponentOnly) is not { } rectangle
        )
            return;

        rectangle.AnchorTo(targetTrans, left, bottom, right, top);
        Reanchor(rectangle);
    }

    private static void Reanchor(UIRectangle rectangle)
    {
        rectangle.ResetAnchors();
        rectangle.UpdateAnchors();
    }
}
