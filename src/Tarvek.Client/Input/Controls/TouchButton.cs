/*
 * Turns presses, drags and clicks on one widget into events for listening code and for methods
 * bound in the scene, and tracks whether the touch lies over a cancel area. OnPress hands the
 * first touch to UpdatePosition, which marks the button held and raises the down event; later
 * drags go through the same method but only refresh the position and the indicator's colour. A
 * release, or a drag-out unless swipeOut is set, ends in ControlReset, which raises the up event.
 * The cancel test relies on numbers that Init measures beforehand.
 */
using Tarvek.UI.Events;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// A button of the battle panel. A skill button has a cancel area: releasing the touch over the cancel object aborts
/// the skill, and while the touch is over it the aiming indicator turns red.
/// </summary>
internal sealed class TouchButton : TouchControllerBase, IPressListener, IDragListener, IDragOutListener, IClickListener
{
    [Authored]
    public string myKey = "";

    [Authored]
    public ActionGameEvent downEvent = new();

    [Authored]
    public ActionGameEvent pressEvent = new();

    [Authored]
    public ActionGameEvent upEvent = new();

    [Authored]
    public ActionGameEvent clickEvent = new();

    [Authored]
    public AxesGameEvent moveEvent = new();

    [Authored]
    public AlwaysActionEvent alwaysEvent = new();

    /// <summary>Whether dragging off the widget keeps the press.</summary>
    [Authored]
    public bool swipeOut;

    [Authored]
    public string normalTexture = "";

    [Authored]
    public string pressedTexture = "";

    [Authored]
    public Color normalColor = Color.White;

    [Authored]
    public Color pressedColor = Color.White;

    /// <summary>Shown while the button is held.</summary>
    [Authored]
    public SceneObject? pressedAddSprite;

    [Authored]
    public SceneObject? cancelBtn;

    public Vector3 touchPosition;
    public Vector3 cancelPosition;
    /// <summary>
    /// Stays -1 until Init finds a live cancel object, and IsMoveToCancelBtn then answers false.
    /// </summary>
    public float cancelRadius = -1;
    public float btnRadius;
    public Vector3 btnScreenPos;
    public int pressedFrame = -1;
    public int releasedFrame = -1;
    public int clickedFrame = -1;
    public Vector3 buttonDownPos;

    /// <summary>Whether the button takes touches.</summary>
    [Authored]
    public bool isTouchDown = true;

    /// <summary>Whether the present press began on this button.</summary>
    public bool isKeyDown;

    // Code that listens for each phase, when its use flag is set.
    public Action<TouchButton>? onDown,
        onPress,
        onUp,
        onClick;
    public Action<ControlTouchPhase>? onAlways;

    public string MyKey
    {
        get => myKey;
        set => myKey = value;
    }

    public bool IsTouchDown
    {
        get => isTouchDown;
        set => isTouchDown = value;
    }

    public bool isPRESSED => touchDown;

    /// <summary>
    /// True only in the frame after the press: pressed in frame 100, it holds throughout frame 101.
    /// </summary>
    public bool isDOWN => pressedFrame == Time.Frame - 1;

    public bool isUP => releasedFrame == Time.Frame - 1;

    public bool isCLICK => clickedFrame == Time.Frame - 1;

    public Vector3 ButtonDownPos => buttonDownPos;

    public string NormalTexture
    {
        get => normalTexture;
        set
        {
            normalTexture = value;
            baseImage?.SpriteName = value;
        }
    }

    private bool TakesTouches => IsLive && isTouchDown;

    /// <summary>Measures the cancel area and the button on the screen, and hides the cancel object.</summary>
    public void Init()
    {
        if (cancelBtn.OrNull() is not { } cancel)
            return;

        (cancelPosition, cancelRadius) = MeasureCancelArea(cancel);
        // Half the width in screen pixels: a width of 100 at pixel size 0.5 covers 200 pixels, so
        // the radius is 100.
        if (GetComponent<UISprite>() is { } sprite)
            btnRadius = sprite.Width / EventCamera.PixelSizeAt(SceneObject) * 0.5f;
        btnScreenPos = ScreenOf(Transform.Position) with { Z = 0 };
    }

    /// <summary>Whether the touch lies in the cancel area; never without a cancel object.</summary>
    public bool IsMoveToCancelBtn() =>
        cancelRadius != -1 && Vector3.Distance(cancelPosition, touchPosition) < cancelRadius;

    public void OnPress(bool isDown)
    {
        if (!TakesTouches)
            return;

        if (isDown && !touchDown)
        {
            buttonDownPos = EventCamera.LastEventPosition;
            UpdatePosition(buttonDownPos);
            // Set after the down event has run, so down listeners still see it false; UpHandler
            // raises nothing without it.
            isKeyDown = true;
        }
        else if (!isDown)
            ControlReset();
    }

    public void OnDrag(Vector2 delta)
    {
        if (!TakesTouches || !touchDown)
            return;

        var place = EventCamera.LastEventPosition;
        UpdatePosition(place);
        // Sends the touch's absolute position, not the distance dragged.
        if (broadcast)
            moveEvent.Invoke(this, place.X, place.Y);
    }

    public void OnDragOut(SceneObject dragged) => OnDragOut();

    public void OnDragOut()
    {
        // Ends the press as a release would. The finger's real release then resets again, but
        // isKeyDown is already false, so no second up event follows.
        if (TakesTouches && !swipeOut)
            OnPress(false);
    }

    public void OnClick()
    {
        if (!TakesTouches)
            return;

        clickedFrame = Time.Frame;
        ClickHandler();
    }

    public override void UpdatePosition(Vector3 touchPos)
    {
        touchPosMag = touchPos.Length();
        touchPosition = touchPos;
        if (touchDown)
        {
            // Reads the touchPosition stored just above, so the colour matches this move and not
            // the last one.
            ISkillIndicator.Current?.SetSkillRenderer(IsMoveToCancelBtn());
            return;
        }

        (touchDown, touchPhase, pressedFrame) = (true, ControlTouchPhase.Began, Time.Frame);
        if (isTouchDown)
            pressedAddSprite.OrNull()?.SetActive(true);
        DownHandler();
    }

    public override void ControlReset()
    {
        (touchPhase, touchDown, releasedFrame) = (ControlTouchPhase.Ended, false, Time.Frame);
        if (isTouchDown)
            pressedAddSprite.OrNull()?.SetActive(false);
        // Must run before isKeyDown is cleared, since UpHandler reads it and would otherwise drop
        // the up event.
        UpHandler();
        isKeyDown = false;
    }

    public override void DownHandler()
    {
        cancelBtn.OrNull()?.SetActive(true);
        if (useDown)
            onDown?.Invoke(this);
        if (broadcast)
            downEvent.Invoke(this);
    }

    public override void PressHandler()
    {
        // Reports the phase even while nothing is held; the press events below need a held touch.
        if (useAlways)
            onAlways?.Invoke(touchPhase);
        if (broadcast)
            alwaysEvent.Invoke(touchPhase);
        if (!touchDown)
            return;
        if (usePress)
            onPress?.Invoke(this);
        if (broadcast)
            pressEvent.Invoke(this);
    }

    public override void UpHandler()
    {
        // Hidden even when no press began here. Up listeners can still call IsMoveToCancelBtn,
        // which compares stored positions and not the object itself.
        cancelBtn.OrNull()?.SetActive(false);
        if (!isKeyDown)
            return;
        if (useUp)
            onUp?.Invoke(this);
        if (broadcast)
            upEvent.Invoke(this);
    }

    public override void ClickHandler()
    {
        if (useClick)
            onClick?.Invoke(this);
        if (broadcast)
            clickEvent.Invoke(this);
    }
}
