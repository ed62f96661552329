using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.UI.Controls;
using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Scrolling;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private const float RestrictStrength = 8;

    private static readonly FailureLine DraggingLines = new(
        "GetScrollViewisDragging - bad trans",
        "GetScrollViewisDragging - No such script - {1}"
    );
    private static readonly FailureLine BarLines = new("ScroviewBar bad trans", "UIScrollBar is  null");

    /// <summary>Whether the content is larger than the view on either axis.</summary>
    public static bool IsShouldMoveScrollView(Transform? trans) =>
        Target.Find<UIScrollView>(trans, FailureLine.Plain) is { } view
        && (view.ShouldMoveHorizontally || view.ShouldMoveVertically);

    /// <summary>Whether the content is larger than the view along the one axis that it scrolls on; false for other movements.</summary>
    public static bool GetScrollViewShouldMove(Transform? trans) =>
        Target.Find<UIScrollView>(trans, FailureLine.Plain) switch
        {
            { Movement: ScrollMovement.Horizontal } view => view.ShouldMoveHorizontally,
            { Movement: ScrollMovement.Vertical } view => view.ShouldMoveVertically,
            _ => false,
        };

    /// <summary>Scrolls back to the start, after the panel has taken in its latest widgets.</summary>
    public static void ResetPosition(Transform? trans)
    {
        if (Target.Find<UIScrollView>(trans, FailureLine.Plain) is not { } view)
            return;

        view.Panel.Refresh();
        view.ResetPosition();
    }

    /// <summary>Stops the scrolling and moves the content by an offset, even out of bounds.</summary>
    public static void SetScrollViewMoveRelative(Transform? trans, float moveX, float moveY)
    {
        if (Target.Find<UIScrollView>(trans, FailureLine.Plain) is not { } view)
            return;

        view.DisableSpring();
        view.SetDragAmount(0, 0);
        view.MoveRelative(new Vector2(moveX, moveY));
    }

    /// <summary>Scrolls to a place given as fractions, from (0, 0) at the top left.</summary>
    public static void SetScrollViewDragAmount(Transform? trans, float moveX, float moveY) =>
        Target.Find<UIScrollView>(trans, FailureLine.Plain)?.SetDragAmount(moveX, moveY);

    /// <summary>Whether content that fits the view may not be dragged.</summary>
    public static void SetScrollViewDrag(Transform? trans, bool status) =>
        Target.Find<UIScrollView>(trans, FailureLine.Plain)?.DisableDragIfFits = status;

    /// <summary>Sets the point of the content that rests at the same point of the view: 0 top left to 8 bottom right.</summary>
    public static void SetScrollViewOrigin(Transform? trans, int pivot) =>
        Target.Find<UIScrollView>(trans, FailureLine.Plain)?.ContentPivot = (Pivot)pivot;

    /// <inheritdoc cref="SetScrollViewOrigin"/>
    public static void SetScrollViewContenPivot(Transform? trans, int pivot) =>
        Target.Find<UIScrollView>(trans, FailureLine.Plain)?.ContentPivot = (Pivot)pivot;

    /// <inheritdoc cref="SetScrollViewOrigin"/>
    public static void SetScollContentOrigin(Transform? tran, int pivot) =>
        Target.Find<UIScrollView>(tran, FailureLine.Short)?.ContentPivot = (Pivot)pivot;

    /// <summary>Whether a scroll view is being dragged; false on failure.</summary>
    public static bool GetScrollViewIsDragging(Transform? trans) =>
        Target.Find<UIScrollView>(trans, DraggingLines)?.IsDragging ?? false;

    /// <summary>The size of the content of a scroll view; zero without one.</summary>
    public static Vector3 GetScrollViewSize(Transform trans) =>
        Target.Find<UIScrollView>(trans, FailureLine.Plain)?.ContentBounds.Size ?? Vector3.Zero;

    /// <summary>Calls the script, with the scroll view, when a drag of it ends. The earlier id is not released.</summary>
    public static void SetScrollViewOnDragFinished(Transform? trans, int callback) =>
        Target
            .Find<UIScrollView>(trans, FailureLine.Plain)
            ?.DragFinished = () => GlobalCallback.Callback(callback, trans);

    /// <summary>Calls the script, with the scroll view, while the content glides on after a drag.</summary>
    public static void SetScrollViewOnDragMove(Transform? trans, int callback) =>
        Target
            .Find<UIScrollView>(trans, FailureLine.Plain)
            ?.MomentumMoved = () => GlobalCallback.Callback(callback, trans);

    /// <summary>Calls the script, with the scroll view, when the content comes to rest.</summary>
    public static void SetScrollViewOnStoppedMoving(Transform? trans, int callback) =>
        Target
            .Find<UIScrollView>(trans, FailureLine.Plain)
            ?.StoppedMoving = () => GlobalCallback.Callback(callback, trans);

    /// <summary>Lets drags on an item scroll its view, or not.</summary>
    public static void SetDragScrollViewEnable(Transform? trans, bool enable) =>
        Target.Find<UIDragScrollView>(trans, FailureLine.Plain)?.Enabled = enable;

    /// <summary>Scrolls the content by the heights of the items before <paramref name="itemTrans"/>.</summary>
    public static void TrackToItem(Transform? scrollViewTrans, Transform? itemTrans)
    {
        if (
            scrollViewTrans is null
            || itemTrans is null
            || scrollViewTrans.ChildCount == 0
            || Target.Find<UIScrollView>(scrollViewTrans, FailureLine.Plain) is not { } view
        )
            return;

        var content = scrollViewTrans.GetChild(0);
        var sum = 0f;
        foreach (var item in content.Children)
        {
            if (item == itemTrans)
                break;
            sum += WidgetBounds.Of(item, includeInactive: true).Size.Y;
        }
        view.DisableSpring();
        view.MoveRelative(new Vector2(0, sum));
    }

    /// <summary>Brings an item to the middle of its scroll view at once, as far as the view moves.</summary>
    public static void SetScrollViewCenter(Transform trans)
    {
        if (trans.GetComponentInParent<UIScrollView>() is not { } view)
        {
            Log.Info("SetScrollViewCenter UIScrollView null ");
            return;
        }

        var panel = view.GetComponent<UIPanel>();
        if (panel is not { HasClipping: true } || !ShouldMoveAlong(view))
            return;

        var space = panel.Transform;
        var offset = (
            space.InverseTransformPoint(trans.Position) - space.InverseTransformPoint(panel.WorldPoint(Pivot.Center))
        ).XY;
        offset *= new Vector2(view.CanMoveHorizontally ? 1 : 0, view.CanMoveVertically ? 1 : 0);
        if (offset == Vector2.Zero)
            return;

        panel.Scroll(-offset);
        view.RestrictWithinBounds(instant: true);
    }

    /// <summary>Springs the view until <paramref name="t"/> is in its middle.</summary>
    public static void ScrollViewCenterOn(Transform? trans, Transform? t) =>
        Target.Find<UICenterOnChild>(trans, FailureLine.Plain)?.CenterOn(t);

    /// <summary>Centres once on <paramref name="t"/>, after this frame, and then stops centring.</summary>
    public static void ScrollViewCenterOnForStall(Transform? trans, Transform? t)
    {
        if (Target.Find<UICenterOnChild>(trans, FailureLine.Plain) is { } centring)
            centring.StartRoutine(YieldExecute(centring, t));
    }

    /// <summary>The object in the middle of the view; nil when none.</summary>
    public static Transform? GetScrollViewCenter(Transform? trans) =>
        Target.Find<UICenterOnChild>(trans, FailureLine.Plain)?.CenteredObject?.Transform;

    /// <summary>Calls the script with the object that has been brought to the middle. The earlier id is not released.</summary>
    public static void SetScrollViewOnCenter(Transform? trans, int callback) =>
        Target
            .Find<UICenterOnChild>(trans, FailureLine.Plain)
            ?.Centered = centred => GlobalCallback.Callback(callback, centred);

    /// <summary>Sets how hard the view springs to its middle item.</summary>
    public static void SetScrollViewOnCenterStrength(Transform? trans, int strength) =>
        Target.Find<UICenterOnChild>(trans, FailureLine.Plain)?.SpringStrength = strength;

    /// <summary>Springs a panel to a local position, with the strength that its spring has.</summary>
    public static void SetScrollViewPostion(Transform? trans, Vector3 pos)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            SpringOf(trans).Target = pos;
    }

    /// <summary>Springs a panel to a local position with a strength.</summary>
    public static void SetScrollViewPostionWithStrength(Transform? trans, Vector3 pos, float strength)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var spring = SpringOf(trans);
        (spring.Target, spring.Strength) = (pos, strength);
    }

    /// <summary>Calls the script with the position at which the panel's spring arrives. The earlier id is not released.</summary>
    public static void SetScrollViewCallBack(Transform? trans, int _callBack)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            SpringOf(trans).onTiggerCallBack = arrival => GlobalCallback.Callback(_callBack, arrival);
    }

    /// <summary>Springs a panel to a local position with strength 8, telling nobody when it arrives.</summary>
    public static void SetRestrictWithinBounds(Transform? trans, Vector3 offset)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var spring = SpringPanel.Begin(trans.SceneObject, offset, RestrictStrength);
        spring.Finished = null;
    }

    /// <summary>Sets the value of a scroll bar, as it is.</summary>
    public static void SetScroviewBarValue(Transform? trans, float value) =>
        Target.Find<UIScrollBar>(trans, BarLines)?.Value = value;

    /// <summary>The value of a scroll bar; 0 on failure.</summary>
    public static float GetScroviewBarValue(Transform? trans) =>
        Target.Find<UIScrollBar>(trans, FailureLine.Short)?.Value ?? 0;

    /// <summary>Calls the script, with the panel, whenever its clip region moves. The earlier id is not released.</summary>
    public static void SetPanelOnClipMove(Transform? trans, int callback) =>
        Target.Find<UIPanel>(trans, FailureLine.Plain)?.ClipMoved = _ => GlobalCallback.Callback(callback, trans);

    /// <summary>The height of the box around the active widgets below the target, cut to a whole number; 0 on failure.</summary>
    public static int CalculateUIWidgetHight(Transform? trans) =>
        Target.Exists(trans, FailureLine.Plain) ? (int)WidgetBounds.Of(trans).Size.Y : 0;

    private static bool ShouldMoveAlong(UIScrollView view) =>
        view.Movement switch
        {
            ScrollMovement.Horizontal => view.ShouldMoveHorizontally,
            ScrollMovement.Vertical => view.ShouldMoveVertically,
            _ => true,
        };

    private static SpringPanel SpringOf(Transform trans)
    {
        var spring = trans.SceneObject.GetOrAddComponent<SpringPanel>();
        spring.Enabled = true;
        return spring;
    }

    private static IEnumerator<Wait> YieldExecute(UICenterOnChild centring, Transform? t)
    {
        centring.Enabled = true;
        yield return Wait.EndOfFrame;
        centring.Centered = _ => centring.Enabled = false;
        centring.CenterOn(t);
    }
}
