/*
 * Reads and writes single settings of controls, axes and buttons, searching the registry's lists
 * by name afresh on each call. Plain controls go through GetController, axis settings through Axes
 * and AxisOf, and button callbacks through Bindable and HandlerOf. Enable, active and visible are
 * written through the control's own properties, so a change takes effect at once. Switching the
 * registry off empties the lists, so lookups then miss and answer their defaults.
 */
namespace Tarvek.Client.Input.Controls;

// One setting of a control or a button by name. A name that matches nothing is logged and answers the default.
internal sealed partial class TouchControlRegistry
{
    public static bool GetControllerEnable(string name) => GetController(name)?.isEnable ?? false;

    public static void SetControllerEnable(string name, bool value) => GetController(name)?.isEnable = value;

    public static bool GetControllerActive(string name) => GetController(name)?.isActive ?? false;

    /// <summary>
    /// Unlike SetControllerEnable, this also switches the control's box collider, so an inactive
    /// control no longer catches touches.
    /// </summary>
    public static void SetControllerActive(string name, bool value) => GetController(name)?.isActive = value;

    public static bool GetControllerVisible(string name) => GetController(name)?.isVisible ?? false;

    public static void SetControllerVisible(string name, bool value) => GetController(name)?.isVisible = value;

    /// <summary>
    /// The default 0 is also the value for a control that runs each frame, so the answer alone does
    /// not tell a missing control from such a one.
    /// </summary>
    public static int GetUpdateType(string name) => GetController(name)?.updateType ?? 0;

    public static void SetUpdateType(string name, int value) => GetController(name)?.updateType = value;

    public static ControlTouchPhase GetTouchPhase(string name) =>
        GetController(name)?.touchPhase ?? ControlTouchPhase.NoTouch;

    public static float GetSensitivity(string name) => Axes(name)?.sensitivity ?? 0;

    public static void SetSensitivity(string name, float value) => Axes(name)?.sensitivity = value;

    public static bool GetAxisEnable(string controllerName, string axisName) =>
        AxisOf(controllerName, axisName)?.enabled ?? false;

    public static void SetAxisEnable(string controllerName, string axisName, bool value) =>
        AxisOf(controllerName, axisName)?.enabled = value;

    public static bool GetAxisInverse(string controllerName, string axisName) =>
        AxisOf(controllerName, axisName)?.inverse ?? false;

    public static void SetAxisInverse(string controllerName, string axisName, bool value) =>
        AxisOf(controllerName, axisName)?.inverse = value;

    /// <summary>Whether the button went down in the last frame.</summary>
    public static bool GetButtonDown(string name) => Button(name)?.isDOWN ?? false;

    /// <summary>Whether the button is held.</summary>
    public static bool GetButton(string name) => Button(name)?.isPRESSED ?? false;

    /// <summary>Whether the button came up in the last frame.</summary>
    public static bool GetButtonUp(string name) => Button(name)?.isUP ?? false;

    /// <summary>Whether the button was clicked in the last frame.</summary>
    public static bool GetButtonClick(string name) => Button(name)?.isCLICK ?? false;

    /// <summary>Has code hear one of a button's events; the event's use flag is set with it.</summary>
    public static void BindButtonCallback(string name, ButtonHandler handler, Action<TouchButton> callback)
    {
        // HandlerOf returns a reference to the button's own field, so += stores the combined
        // delegate in the button and not in a local copy.
        if (Bindable(name) is { } button)
            HandlerOf(button, handler) += callback;
    }

    /// <summary>Stops code from hearing one of a button's events.</summary>
    public static void UnbindButtonCallback(string name, ButtonHandler handler, Action<TouchButton> callback)
    {
        if (Bindable(name) is { } button)
            HandlerOf(button, handler) -= callback;
    }

    /// <summary>
    /// A control that exists but has no axes counts as not found. The null case logs nothing,
    /// because GetController has already logged the miss.
    /// </summary>
    private static TouchAxesController? Axes(string name) =>
        GetController(name) switch
        {
            null => null,
            TouchAxesController axes => axes,
            _ => NotFound("Controller: ", name),
        };

    /// <summary>
    /// The X axis is compared first, so it wins when both axes carry the same name. Only an
    /// unmatched axis name is logged here; a missing control was logged further down.
    /// </summary>
    private static Axis? AxisOf(string controllerName, string axisName)
    {
        if (Axes(controllerName) is not { } controller)
            return null;
        if (axisName == controller.axisX.name)
            return controller.axisX;
        if (axisName == controller.axisY.name)
            return controller.axisY;
        Log.Error("Axis: " + axisName + " not found!");
        return null;
    }

    private static TouchAxesController? NotFound(string kind, string name)
    {
        Log.Error(kind + name + " not found!");
        return null;
    }

    /// <summary>
    /// Searches the list itself instead of calling Button, so a miss is logged once, with its own
    /// wording. Destroyed buttons are skipped and the first living match wins.
    /// </summary>
    private static TouchButton? Bindable(string name)
    {
        var button = buttons.Find(button => button.IsAlive() && button.myName == name);
        if (button is null)
            Log.Error("Button: " + name + " Not Found.");
        return button;
    }

    /// <summary>
    /// Picks the event field and raises its use flag in one step: Up, for instance, sets useUp and
    /// returns onUp. Any value other than Down, Press or Up ends at the click event.
    /// </summary>
    private static ref Action<TouchButton>? HandlerOf(TouchButton button, ButtonHandler handler)
    {
        switch (handler)
        {
            case ButtonHandler.Down:
                button.useDown = true;
                return ref button.onDown;
            case ButtonHandler.Press:
                button.usePress = true;
                return ref button.onPress;
            case ButtonHandler.Up:
                button.useUp = true;
                return ref button.onUp;
            default:
                button.useClick = true;
                return ref button.onClick;
        }
    }
}
