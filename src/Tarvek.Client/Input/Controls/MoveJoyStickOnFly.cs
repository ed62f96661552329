using Tarvek.Client.Script;

namespace Tarvek.Client.Input.Controls;

/// <summary>The joystick that raises and lowers a flying hero. It calls the scripts' flight functions itself.</summary>
internal sealed class MoveJoyStickOnFly : Joystick
{
    protected override bool MovesBackground => true;

    protected override bool KeepsKnobX => true;

    public override void ControlReset()
    {
        touchDown = false;
        if (smoothReturn && isStatic)
            RestartSmoothReturn();
        else
        {
            currentPosition = defaultPosition;
            if (isStatic && isDynamicShow)
            {
                joystickRT?.LocalPosition = Vector3.Zero;
                joystickBackgroundRT?.LocalPosition = Vector3.Zero;
            }
            else
                MoveKnob(currentPosition);
        }
        LuaClient.Instance?.controllerFlyKeep?.Call();
    }

    /// <summary>Up or down while the knob leans that way; nothing when it lies exactly sideways.</summary>
    protected override void Report(Vector3 direction)
    {
        var lean = direction.Y * sensitivity;
        if (lean > 0)
            LuaClient.Instance?.controllerFlyUp?.Call();
        else if (lean < 0)
            LuaClient.Instance?.controllerFlyDown?.Call();
    }
}
