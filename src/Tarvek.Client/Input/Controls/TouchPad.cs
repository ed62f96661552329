/*
 * Measures how far the finger moved between two reports and writes that step to the axes as a
 * speed. Reports come from the interface's press and drag events and, when updateType is 0, from
 * FollowFinger, which polls a single touch; both paths meet in OnPress and OnDrag. Each drag
 * restarts a short routine that repeats the last place, so the speed drops to 0 once the finger
 * rests.
 */
using Tarvek.Engine.Input;
using Tarvek.UI.Events;

namespace Tarvek.Client.Input.Controls;

/// <summary>Turns one-finger drags on the empty screen into drag speeds on its two axes, each update.</summary>
internal sealed class TouchPad : TouchAxesController, IPressListener, IDragListener, IDragStartListener, IClickListener
{
    /// <summary>How long a resting finger keeps its last speed, in seconds.</summary>
    private const float RestSeconds = 0.0025f;

    public bool isKeyDown;
    public SceneObject? prevPointerPressGO;
    public Vector3 lastMousePosition;

    private Routine? updateEndPosition;

    private bool HasAxis => axisX.enabled || axisY.enabled;

    private static Vector3 TouchNow => new(UICamera.LastEventPosition, 0);

    public void OnPress(bool isDown)
    {
        if (!IsLive)
            return;

        if (isDown)
        {
            // A press reported twice must not reach UpdatePosition again, where it would count as
            // a movement.
            if (!touchDown)
                UpdatePosition(TouchNow);
            isKeyDown = true;
            return;
        }
        ControlReset();
        isKeyDown = false;
    }

    public void OnDragStart() => UpdatePosition(TouchNow);

    public void OnDrag(Vector2 delta)
    {
        if (!IsLive || !touchDown)
            return;

        var place = TouchNow;
        UpdatePosition(place);
        updateEndPosition?.Stop();
        updateEndPosition = StartRoutine(UpdateEndPosition(place));
    }

    public void OnClick() => ClickHandler();

    public override void UpdatePosition(Vector3 touchPos)
    {
        if (!HasAxis)
            return;

        if (!touchDown)
        {
            // The first touch starts where it lands, or a resting finger would report the way from the last one.
            (touchPhase, touchDown) = (ControlTouchPhase.Began, true);
            defaultPosition = currentPosition = touchPos;
            SetAxis(0, 0);
            DownHandler();
            return;
        }

        // A disabled axis keeps its old coordinate, so movement along it adds nothing to the
        // speed.
        if (axisX.enabled)
            currentPosition.X = touchPos.X;
        if (axisY.enabled)
            currentPosition.Y = touchPos.Y;
        currentDirection = currentPosition - defaultPosition;
        // A step from (100, 100) to (130, 140) is 50 long, so the speed is 100 and the axes become
        // 0.6 and 0.8 times the sensitivity. The new place then becomes the start of the next
        // step.
        var speed = 2 * Vector3.Distance(currentPosition, defaultPosition);
        defaultPosition = currentPosition;
        var direction = currentDirection.Normalized;
        SetAxis(direction.X * speed / 100 * sensitivity, direction.Y * speed / 100 * sensitivity);
    }

    public override void ControlReset()
    {
        (touchPhase, touchDown) = (ControlTouchPhase.Ended, false);
        SetAxis(0, 0);
        UpHandler();
    }

    protected override void StepUpdate()
    {
        // PressHandler runs in here, before this update's finger is read. The pattern below
        // matches exactly one touch, so a second finger suspends the polling.
        base.StepUpdate();
        if (updateType == 0 && IsLive && Pointer.Touches is [var touch])
            FollowFinger(touch);
    }

    private void FollowFinger(in Touch touch)
    {
        switch (touch.Phase)
        {
            // A touch that begins where the ray hits something leaves isKeyDown unset, so its
            // moves are not followed here.
            case TouchPhase.Began when !UICamera.CastRay(touch.Position):
                OnPress(true);
                break;
            case TouchPhase.Moved when isKeyDown:
                OnDrag(Vector2.Zero);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                OnPress(false);
                break;
        }
    }

    private IEnumerator<Wait> UpdateEndPosition(Vector3 place)
    {
        yield return Wait.Seconds(RestSeconds);
        // The same place again gives a step of length 0, which clears the speed without ending the
        // touch.
        if (touchDown)
            UpdatePosition(place);
        else
            ControlReset();
    }
}
