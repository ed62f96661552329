namespace Tarvek.Client.Input.Controls;

/// <summary>A touch control with two axes, which it reports with each of its events.</summary>
internal abstract class TouchAxesController : TouchControllerBase
{
    [Authored]
    public float sensitivity = 1;

    [Authored]
    public Axis axisX = new("Horizontal");

    [Authored]
    public Axis axisY = new("Vertical");

    [Authored]
    public AxesEvent downEvent = new();

    [Authored]
    public AxesEvent pressEvent = new();

    [Authored]
    public AxesEvent upEvent = new();

    [Authored]
    public AxesEvent clickEvent = new();

    [Authored]
    public AlwaysAxesEvent alwaysEvent = new();

    [Authored]
    public bool showBaseImage = true;

    public Vector3 defaultPosition;
    public Vector3 currentPosition;
    public Vector3 currentDirection;

    // Code that listens for each phase, when its use flag is set.
    public Action<float, float>? onDown,
        onPress,
        onUp,
        onClick;
    public Action<float, float, ControlTouchPhase>? onAlways;

    private bool isZoneShown = true;

    private (float X, float Y) Axes => (axisX.value, axisY.value);

    public override void DownHandler() => Raise(useDown, onDown, downEvent);

    public override void PressHandler()
    {
        var (x, y) = Axes;
        if (useAlways)
            onAlways?.Invoke(x, y, touchPhase);
        if (broadcast)
            alwaysEvent.Invoke(x, y, touchPhase);
        if (touchDown)
            Raise(usePress, onPress, pressEvent);
    }

    public override void UpHandler() => Raise(useUp, onUp, upEvent);

    public override void ClickHandler() => Raise(useClick, onClick, clickEvent);

    public void SetAxis(float x, float y) => (axisX.value, axisY.value) = (x, y);

    public override void ControlReset()
    {
        (touchPhase, touchDown) = (ControlTouchPhase.Ended, false);
        SetAxis(0, 0);
    }

    /// <summary>Takes its own parts and shows or hides its touch zone as <see cref="showBaseImage"/> says.</summary>
    public override void ControlAwake()
    {
        base.ControlAwake();
        ShowTouchZone();
    }

    /// <summary>Shows the touch zone, or hides it keeping its colour.</summary>
    public void ShowTouchZone()
    {
        // Only a change of the switch touches the colour, so that waking again neither whitens a shown zone nor
        // forgets the colour of a hidden one.
        if (baseImage is null || isZoneShown == showBaseImage)
            return;

        isZoneShown = showBaseImage;
        if (showBaseImage)
            baseImage.Color = baseImageNativeColor;
        else
        {
            baseImageNativeColor = baseImage.Color;
            baseImage.Color = baseImage.Color with { A = 0 };
        }
    }

    private void Raise(bool use, Action<float, float>? callback, AxesEvent scene)
    {
        var (x, y) = Axes;
        if (use)
            callback?.Invoke(x, y);
        if (broadcast)
            scene.Invoke(x, y);
    }
}
