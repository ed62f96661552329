/*
 * Turns the state of fingers and mouse buttons into press, drag, drop, click and double-click
 * messages, sent through UICamera. Each update takes a pointer through press, move and release as
 * its state calls for, then lets the hover tracker run. A UITouch keeps a pointer's state between
 * frames; the object under it at the press gets the drag and release messages, wherever the
 * pointer is by then. UICamera.CurrentTouch names the touch whose messages are going out, and
 * handlers read it.
 */
using Tarvek.Engine.Input;

namespace Tarvek.UI.Events;

/// <summary>Follows each finger and mouse button, and sends the messages of its press, drag and release.</summary>
internal sealed class PointerRouter
{
    private const float MouseDragDistance = 4;
    private const float FingerDragDistance = 10;

    /// <summary>A hand is never quite still: a drag that stayed within this many times its threshold is also a click.</summary>
    private const float ClickTolerance = 2;

    private const float DoubleClickSeconds = 0.35f;

    private readonly List<UITouch> fingers = [];
    private readonly UITouch right = new() { Id = UITouch.RightButton };
    private readonly UITouch middle = new() { Id = UITouch.MiddleButton };
    private readonly HoverTracker hover = new();
    private (SceneObject? Target, float Time) lastClick;

    public void Update()
    {
        foreach (var finger in Pointer.Touches)
            Follow(finger);
        Follow(right, PointerButton.Secondary);
        Follow(middle, PointerButton.Middle);
        // Right and middle are not in this list, so holding them leaves hover and tooltips
        // running.
        hover.Update(fingers.Find(static touch => touch.IsDown));
        UICamera.CurrentTouch = null;
    }

    /// <summary>Ends every press without a click or a drop.</summary>
    public void CancelAll()
    {
        // A handler can bring this call about in the middle of another touch's event, by disabling
        // the camera for one, so the current touch is put back afterwards.
        var current = UICamera.CurrentTouch;
        foreach (var touch in fingers.Append(right).Append(middle).Where(static touch => touch.IsDown))
        {
            (UICamera.CurrentTouch, touch.Over) = (touch, null);
            Release(touch, completed: false);
        }
        hover.Clear();
        UICamera.CurrentTouch = current;
    }

    private static void Press(UITouch touch, Vector2 position)
    {
        (touch.Position, touch.StartPosition, touch.Reach) = (position, position, 0);
        // Must come before IsDown is set: Locate stores the camera only for a touch that is not
        // down, so a drag keeps the camera of its press.
        UICamera.Locate(touch);
        (touch.Pressed, touch.IsDown) = (touch.Over, true);
        UICamera.Selected = touch.Pressed;
        UICamera.Notify(touch.Pressed, UIEvents.Press, true);
    }

    private static void Move(UITouch touch, Vector2 position)
    {
        var delta = position - touch.Position;
        touch.Position = position;
        // The farthest distance so far, not the present one, so a drag that returns to its start
        // stays a drag.
        touch.Reach = MathF.Max(touch.Reach, Vector2.Distance(position, touch.StartPosition));
        UICamera.Locate(touch);
        if (delta == Vector2.Zero || touch.Pressed is null || touch.Reach <= DragDistance(touch))
            return;

        // The first delta covers the whole way from the start. A mouse pressed at x 100 sends
        // nothing at 103; at 106 Reach is 6, above 4, and the delta is 6, not 3.
        if (!touch.IsDragging)
        {
            (touch.IsDragging, delta) = (true, position - touch.StartPosition);
            UICamera.Notify(touch.Pressed, UIEvents.DragStart);
        }
        DragOnto(touch, touch.Over);
        UICamera.Notify(touch.Pressed, UIEvents.Drag, delta);
    }

    private static void DragOnto(UITouch touch, SceneObject? target)
    {
        var previous = touch.DraggedOver;
        touch.DraggedOver = target;
        if (target == previous || touch.Pressed is not { } dragged)
            return;

        if (previous is not null)
            UICamera.Notify(previous, UIEvents.DragOut, dragged);
        if (target is not null)
            UICamera.Notify(target, UIEvents.DragOver, dragged);
    }

    private static float DragDistance(UITouch touch) => touch.Id < 0 ? MouseDragDistance : FingerDragDistance;

    /// <summary>On an object that has no use for drags, any press that ends where it began is a click.</summary>
    private static bool IsClick(UITouch touch, SceneObject pressed) =>
        touch.Reach <= DragDistance(touch) * ClickTolerance
        || (touch.Over == pressed && pressed.GetComponent<IDragListener>() is null);

    private void Follow(in Touch finger)
    {
        var touch = TouchOf(finger.Finger);
        if (finger.Phase == TouchPhase.Began)
        {
            touch.Id = Pointer.IsMouse && finger.Finger == 0 ? UITouch.LeftButton : finger.Finger;
            Press(touch, finger.Position);
        }
        else if (touch.IsDown && finger.Phase != TouchPhase.Stationary)
        {
            Move(touch, finger.Position);
            if (finger.IsOver)
                Release(touch, completed: finger.Phase == TouchPhase.Ended);
        }
    }

    private void Follow(UITouch touch, PointerButton button)
    {
        // A button that goes down and up within one frame passes through all three steps in this
        // call, so a quick click still counts.
        if (Pointer.WentDown(button))
            Press(touch, Pointer.Position);
        if (!touch.IsDown)
            return;

        Move(touch, Pointer.Position);
        if (!Pointer.IsHeld(button))
            Release(touch, completed: true);
    }

    private void Release(UITouch touch, bool completed)
    {
        // A handler run by the preceding Move may have cancelled the touch, and its release
        // messages are then already sent.
        if (!touch.IsDown)
            return;

        touch.IsDown = false;
        if (!completed)
            touch.Over = null;
        if (touch.IsDragging)
        {
            DragOnto(touch, null);
            UICamera.Notify(touch.Pressed, UIEvents.DragEnd);
        }
        UICamera.Notify(touch.Pressed, UIEvents.Press, false);

        if (completed && touch.Pressed is { } pressed)
        {
            // Drag and click overlap: a mouse drag with a Reach of 7 sends DragEnd and then Click,
            // but no Drop.
            if (IsClick(touch, pressed))
                Click(pressed);
            else if (touch.Over is { } surface && surface != pressed)
                UICamera.Notify(surface, UIEvents.Drop, pressed);
        }
        (touch.IsDragging, touch.Pressed) = (false, null);
    }

    private void Click(SceneObject target)
    {
        // A double click uses up both clicks. With clicks at 0, 0.3 and 0.5 seconds, the second is
        // a double and the third starts afresh.
        var isSecond = lastClick.Target == target && Time.Unscaled - lastClick.Time <= DoubleClickSeconds;
        lastClick = (isSecond ? null : target, Time.Unscaled);
        UICamera.Notify(target, UIEvents.Click);
        if (isSecond)
            UICamera.Notify(target, UIEvents.DoubleClick);
    }

    private UITouch TouchOf(int finger)
    {
        UITouch? spare = null;
        foreach (var touch in fingers)
        {
            // An idle touch keeps its old finger number, so the number counts only while the touch
            // is down.
            if (touch.IsDown && touch.Finger == finger)
                return touch;
            spare ??= touch.IsDown ? null : touch;
        }

        if (spare is null)
            fingers.Add(spare = new UITouch());
        spare.Finger = finger;
        return spare;
    }
}
