using Tarvek.Client.Core;
using Tarvek.Engine.Input;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// The joystick that steers the hero on the ground. It reports the knob's direction, full length for any offset, and
/// on the desktop client the four arrow keys as half-length directions.
/// </summary>
internal sealed class MoveJoystick : Joystick
{
    private const float KeyLength = 0.5f;

    /// <summary>False freezes it as it is: presses, drags and updates are ignored.</summary>
    [Authored]
    public bool isCanMove = true;

    [Authored]
    public bool isMoveBackground;

    [Authored]
    public Color normalColor = Color.White;

    [Authored]
    public Color downColor = Color.White;

    [Authored]
    public Key upKey,
        downKey,
        leftKey,
        rightKey;

    [Authored]
    public AxesEvent downEvent = new();

    [Authored]
    public AxesEvent moveEvent = new();

    [Authored]
    public AxesEvent upEvent = new();

    public Vector3 joystickRTLocalPosition;
    public Vector3 joystickBackgroundRTLocalPosition;
    public bool keyUp;
    public bool keyDown;
    public bool keyLeft;
    public bool keyRight;
    public int curKeyState = -1;

    protected override bool Listens => SceneObject.ActiveInHierarchy && isCanMove;

    protected override bool MovesBackground => isMoveBackground;

    public override void ControlReset()
    {
        (keyUp, keyDown, keyLeft, keyRight, curKeyState) = (false, false, false, false, -1);
        if (touchDown)
        {
            moveEvent.Invoke(0, 0);
            upEvent.Invoke(0, 0);
        }

        var shown = isStatic || isDynamicShow;
        Show(joystickImage, shown);
        Show(joystickBackgroundImage, shown);
        Show(joystickImage, false);
        joystickBackgroundImage.OrNull()?.Color = normalColor;

        // Let go before the glide starts: its first step runs at once and ends while a touch is held.
        touchDown = false;
        if (smoothReturn && isStatic)
            RestartSmoothReturn();
        else
        {
            currentPosition = defaultPosition;
            if (isStatic || !isDynamicShow)
                MoveKnob(currentPosition);
            else
            {
                joystickRT?.LocalPosition = joystickRTLocalPosition;
                joystickBackgroundRT?.LocalPosition = joystickBackgroundRTLocalPosition;
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        joystickRTLocalPosition = joystickRT?.LocalPosition ?? Vector3.Zero;
        joystickBackgroundRTLocalPosition = joystickBackgroundRT?.LocalPosition ?? Vector3.Zero;
    }

    protected override void Pressing()
    {
        Show(joystickImage, true);
        Show(joystickBackgroundImage, true);
        joystickBackgroundImage.OrNull()?.Color = downColor;
    }

    protected override void Pressed() => downEvent.Invoke(0, 0);

    protected override void Report(Vector3 direction) =>
        moveEvent.Invoke(direction.X * sensitivity, direction.Y * sensitivity);

    protected override void Update()
    {
        if (!Listens)
            return;

        base.Update();
        if (GGameManager.Instance is { IsMicroClient: true })
            SteerByKeys();
    }

    /// <summary>Arrow keys steer at half length while held, and let go with one report of (0, 0).</summary>
    private void SteerByKeys()
    {
        Follow(upKey, ref keyUp);
        Follow(downKey, ref keyDown);
        Follow(leftKey, ref keyLeft);
        Follow(rightKey, ref keyRight);

        // While a text field has the keyboard the keys type, and the hero stands.
        var isHeld = (keyUp || keyDown || keyLeft || keyRight) && Keyboard.TextEntryArea is null;
        if (curKeyState == -1 && isHeld)
            curKeyState = 1;
        if (isHeld && curKeyState == 1)
        {
            var x =
                keyRight ? KeyLength
                : keyLeft ? -KeyLength
                : 0;
            var y =
                keyDown ? -KeyLength
                : keyUp ? KeyLength
                : 0;
            moveEvent.Invoke(x, y);
        }
        else if (!isHeld && curKeyState == 1)
        {
            curKeyState = -1;
            moveEvent.Invoke(0, 0);
        }

        static void Follow(Key key, ref bool isHeld)
        {
            if (Keyboard.WentDown(key))
                isHeld = true;
            if (Keyboard.WentUp(key))
                isHeld = false;
        }
    }
}
