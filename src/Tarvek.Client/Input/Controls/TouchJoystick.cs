/*
 * Turns a touch into two axis values and a knob position. OnPress starts the touch, OnDrag feeds
 * later positions to UpdatePosition, and the release updates once more before ControlReset zeroes
 * the axes and brings the knob home, at once or by a gliding routine. The touch maths runs in
 * screen coordinates with Z at 0, and MoveKnob converts back to world space with the
 * cameraDistance taken at the press. Init has to run before the cancel area or the collider
 * switching in SetShowVisible has any effect.
 */
using Tarvek.Engine.Physics;
using Tarvek.UI.Events;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// The joystick that aims a skill. The battle controls put it beside the pressed skill button and drive it with that
/// button's drags; its axes grow with the knob's offset, and it tells whether a release lands on its cancel object.
/// </summary>
internal sealed class TouchJoystick : TouchAxesController, IPressListener, IDragListener, IClickListener
{
    /// <summary>
    /// Reach of the knob in screen pixels when the joystick has no box collider to derive it from.
    /// </summary>
    private const float NoBoxReach = 300;

    [Authored]
    public SceneObject? cancelBtn;

    [Authored]
    public UISprite? joystickImage;

    [Authored]
    public UISprite? joystickBackgroundImage;

    [Authored]
    public bool isStatic = true;

    [Authored]
    public bool isDynamicShow = true;

    [Authored]
    public float borderSize = 5.85f;

    [Authored]
    public bool smoothReturn;

    [Authored]
    public float smoothFactor = 7;

    public Transform? joystickRT;
    public Transform? joystickBackgroundRT;
    public Vector3 borderPosition;
    public float xVel;
    public float yVel;
    public Color joystickNativeColor = Color.White;
    public Color backgroundNativeColor = Color.White;
    public BoxCollider[] boxColliders = [];
    public Vector3 touchPosition;
    public Vector3 cancelPosition;
    /// <summary>
    /// Stays at -1 until Init has measured a cancel object; IsMoveToCancelBtn takes -1 to mean that
    /// there is none and tests the rim instead.
    /// </summary>
    public float cancelRadius = -1;
    public Color32 blueColor = new(41, 198, 225, 255);
    public Color32 redColor = new(214, 59, 18, 255);
    public float cameraDistance;

    private Routine? smoothReturnRun;

    public bool IsStatic
    {
        get => isStatic;
        set => isStatic = value;
    }

    public bool IsDynamicShow
    {
        get => isDynamicShow;
        set => isDynamicShow = value;
    }

    private bool HasAxis => axisX.enabled || axisY.enabled;

    private Vector3 TouchNow => new(UICamera.LastEventPosition, 0);

    /// <summary>
    /// Falls back to the joystick's own position without a background. Z is dropped so that
    /// distances to TouchNow, whose Z is 0 too, stay flat on the screen.
    /// </summary>
    private Vector3 BackgroundOnScreen =>
        ScreenOf(joystickBackgroundRT.OrNull()?.Position ?? Transform.Position) with
        {
            Z = 0,
        };

    /// <summary>Finds its colliders and measures its cancel area, which it hides.</summary>
    public void Init()
    {
        // Inactive children are included, so that SetShowVisible also reaches colliders whose
        // objects are inactive at this moment.
        boxColliders = [.. GetComponentsInChildren<BoxCollider>(includeInactive: true)];
        if (cancelBtn.OrNull() is not { } cancel)
            return;

        (cancelPosition, cancelRadius) = MeasureCancelArea(cancel);
    }

    public override void ControlAwake()
    {
        base.ControlAwake();
        joystickRT = joystickImage.OrNull()?.Transform;
        joystickBackgroundRT = joystickBackgroundImage.OrNull()?.Transform;
        ShowAtRest();
    }

    /// <summary>Shows or hides it with its colliders.</summary>
    public void SetShowVisible(bool isShowVisible)
    {
        // The colliders are set on each call, while the isEnable property acts only when its value
        // changes.
        foreach (var collider in boxColliders)
            collider.Enabled = isShowVisible;
        isEnable = isShowVisible;
    }

    public override void SetEnable()
    {
        base.SetEnable();
        joystickImage.OrNull()?.Enabled = isEnable;
        joystickBackgroundImage.OrNull()?.Enabled = isEnable;
    }

    /// <summary>Puts the background and the knob at a world position.</summary>
    public void SetJoystickPosition(Vector3 pos)
    {
        joystickBackgroundRT?.Position = pos;
        joystickRT?.Position = pos;
    }

    /// <summary>Red while the aim would cancel, else the usual look.</summary>
    public void SetSkillRenderer(bool isRed) =>
        joystickBackgroundImage.OrNull()?.SpriteName = isRed ? "spt-main-skillred" : "spt-main-skillnormal";

    /// <summary>Whether a release now would cancel: over the cancel object, or without one, beyond the rim.</summary>
    public bool IsMoveToCancelBtn() =>
        cancelRadius != -1 ? Vector3.Distance(cancelPosition, touchPosition) < cancelRadius : IsSwipeOut(1);

    /// <summary>Whether the touch lies beyond the rim widened by <paramref name="addSize"/>.</summary>
    public bool IsSwipeOut(float addSize)
    {
        // With a box of 80 by 60 the diagonal is 100, so a border of 5.85 and an addSize of 1 give
        // 6.85 * 100 * 0.5 * 0.125, about 42.8. Without a box the limit is 0 and any offset counts
        // as outside.
        var limit = Box is { } box
            ? (borderSize + addSize) * new Vector2(box.Size.X, box.Size.Y).Length() * 0.5f * 0.125f
            : 0;
        return Vector3.Distance(defaultPosition, touchPosition) > limit;
    }

    public void OnPress(bool isDown)
    {
        if (!IsLive)
            return;

        var touch = TouchNow;
        if (isDown)
        {
            cancelBtn.OrNull()?.SetActive(true);
            // Taken before UpdatePosition, which needs this depth to place a dynamic joystick
            // under the finger.
            cameraDistance = MathF.Abs(
                (joystickBackgroundRT.OrNull()?.Position.Z ?? 0) - (mCam.OrNull()?.Transform.Position.Z ?? 0)
            );
            if (!touchDown)
                UpdatePosition(touch);
            return;
        }

        cancelBtn.OrNull()?.SetActive(false);
        // Records where the finger left before the reset. ControlReset leaves touchPosition alone,
        // so IsMoveToCancelBtn can still judge the release from an UpHandler.
        UpdatePosition(touch);
        ControlReset();
    }

    public void OnDrag(Vector2 delta)
    {
        if (IsLive && touchDown)
            UpdatePosition(TouchNow);
    }

    public void OnClick() => ClickHandler();

    /// <summary>
    /// The first call of a touch only begins it: axes at 0, a dynamic joystick moved under the
    /// finger, then DownHandler. Later calls measure the offset from the background. With both axes
    /// disabled nothing happens, and no touch begins.
    /// </summary>
    public override void UpdatePosition(Vector3 touchPos)
    {
        if (!HasAxis)
            return;

        touchPosMag = touchPos.Length();
        if (!touchDown)
        {
            (touchDown, touchPhase) = (true, ControlTouchPhase.Began);
            SetAxis(0, 0);
            if (!isStatic)
            {
                ShowSprites(true);
                SetJoystickPosition(mCam.WorldOf(touchPos, cameraDistance));
            }
            DownHandler();
            return;
        }

        // Read again on each move, so the offset stays right when the background has been moved
        // during the touch.
        defaultPosition = BackgroundOnScreen;
        currentPosition = touchPosition = touchPos;
        currentDirection = touchPos - defaultPosition;
        var direction = currentDirection.Normalized;
        // A box 160 wide with a border of 5.85 and a pixel size of 1 gives 160 * 0.5 * 5.85 *
        // 0.125 = 58.5 pixels; a pixel size of 0.5 doubles that to 117.
        var reach = Box is { } box
            ? box.Size.X * 0.5f * borderSize * 0.125f / EventCamera.PixelSizeAt(box.SceneObject)
            : NoBoxReach;
        borderPosition = defaultPosition + direction * reach;

        // Share is the offset in percent of the reach. At a reach of 58.5, a drag of 29.25 to the
        // right gives 50, so X becomes 0.5 times the sensitivity. Beyond the reach the share stays
        // 100 and the knob stops on the rim while the finger goes on.
        var distance = currentDirection.Length();
        var share = 100f;
        if (distance > reach)
            currentPosition = borderPosition;
        else
            share = distance / reach * 100;
        MoveKnob(currentPosition);
        SetAxis(direction.X * share / 100 * sensitivity, direction.Y * share / 100 * sensitivity);
    }

    public override void ControlReset()
    {
        (touchPhase, touchDown) = (ControlTouchPhase.Ended, false);
        SetAxis(0, 0);
        ShowAtRest();
        // A joystick that is being switched off cannot glide, so its knob goes home at once.
        if (smoothReturn && isStatic && IsRunning)
        {
            // An earlier glide is stopped first, since two routines would both step the same
            // position and velocities.
            smoothReturnRun?.Stop();
            smoothReturnRun = StartRoutine(SmoothReturnRun());
        }
        else
        {
            currentPosition = defaultPosition;
            if (isStatic || !isDynamicShow)
                MoveKnob(currentPosition);
            else
            {
                // A dynamic joystick that shows at rest goes back to its place under its parent,
                // not to the spot where the last touch put it.
                joystickRT?.LocalPosition = Vector3.Zero;
                joystickBackgroundRT?.LocalPosition = Vector3.Zero;
            }
        }
        // Comes last, so listeners find the touch ended and the axes already at 0.
        UpHandler();
    }

    public override void SetVisible()
    {
        if (isVisible)
        {
            joystickImage.OrNull()?.Color = joystickNativeColor;
            joystickBackgroundImage.OrNull()?.Color = backgroundNativeColor;
            return;
        }

        // The tuple reads the old colour before writing, so the saved one keeps its alpha. Hide
        // through isVisible, which ignores repeats; a second direct call while hidden would save
        // the transparent colour.
        if (joystickImage.OrNull() is { } knob)
            (joystickNativeColor, knob.Color) = (knob.Color, knob.Color with { A = 0 });
        if (joystickBackgroundImage.OrNull() is { } background)
            (backgroundNativeColor, background.Color) = (background.Color, background.Color with { A = 0 });
    }

    /// <summary>A static joystick shows at rest; a dynamic one only when it is meant to.</summary>
    private void ShowAtRest() => ShowSprites(isStatic || isDynamicShow);

    private void ShowSprites(bool shown)
    {
        joystickImage.OrNull()?.Enabled = shown;
        joystickBackgroundImage.OrNull()?.Enabled = shown;
    }

    private void MoveKnob(Vector3 screen) => joystickRT?.Position = mCam.WorldOf(screen, cameraDistance);

    private IEnumerator<Wait> SmoothReturnRun()
    {
        // A new touch ends the glide, so that it does not pull the knob away from the finger.
        while (!touchDown && isStatic)
        {
            var isHome = KnobReturn.Step(ref currentPosition, defaultPosition, ref xVel, ref yVel, smoothFactor);
            MoveKnob(currentPosition);
            if (isHome)
                yield break;
            yield return Wait.Frame;
        }
    }
}
