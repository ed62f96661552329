namespace Tarvek.Client.Input.Controls;

/// <summary>Finds the touch controls below its object by name, and reads their axes.</summary>
internal sealed partial class TouchControlRegistry : Component
{
    private static readonly List<TouchControllerBase> controllers = [];
    private static readonly List<TouchAxesController> abControllers = [];
    private static readonly List<TouchButton> buttons = [];
    private static bool active = true;

    public static TouchControlRegistry? instance
    {
        get => field.OrNull();
        private set;
    }

    public static bool isAllEnable { get; private set; } = true;

    public static bool isAllActive { get; private set; } = true;

    /// <summary>The control of this name; none, with an error, when there is none.</summary>
    public static TouchControllerBase? GetController(string controllerName) =>
        Named(controllers, controllerName, "Controller: ");

    /// <summary>The button of this name; none, with an error, when there is none.</summary>
    public static TouchButton? Button(string buttonName) => Named(buttons, buttonName, "Button: ");

    /// <summary>An axis of a running control by the names of both; 0 when it is missing or off.</summary>
    public static float GetAxis(string controllerName, string axisName)
    {
        if (!active || Named(abControllers, controllerName, "Controller: ") is not { } controller)
            return 0;
        if (!controller.isEnable || !controller.isActive)
            return 0;
        if (axisName == controller.axisX.name)
            return controller.axisX.value;
        if (axisName == controller.axisY.name)
            return controller.axisY.value;

        Log.Error("Axis: " + axisName + " not found!");
        return 0;
    }

    public static bool ControllersEnable() => isAllEnable;

    public static bool ControllersActive() => isAllActive;

    public static void SetControllersEnable(bool value) => isAllEnable = value;

    public static void SetControllersActive(bool value) => isAllActive = value;

    /// <summary>Switches the registry; switching it on finds the controls afresh and wakes them.</summary>
    public static void SetActive(bool value)
    {
        active = value;
        if (instance is { } registry)
        {
            registry.Enabled = value;
            registry.SceneObject.SetActive(value);
        }
        if (value)
            instance?.Fill();
        else
            Empty();
    }

    protected override void OnCreated()
    {
        instance = this;
        Fill();
    }

    protected override void OnDestroyed()
    {
        if (instance != this)
            return;
        instance = null;
        Empty();
    }

    private static T? Named<T>(List<T> list, string name, string kind)
        where T : TouchControllerBase
    {
        foreach (var control in list)
        {
            if (control.IsAlive() && control.myName == name)
                return control;
        }
        Log.Error(kind + name + " not found!");
        return null;
    }

    private static void Empty()
    {
        controllers.Clear();
        abControllers.Clear();
        buttons.Clear();
    }

    private void Fill()
    {
        Empty();
        controllers.AddRange(GetComponentsInChildren<TouchControllerBase>());
        foreach (var control in controllers)
        {
            if (control is TouchAxesController axes)
                abControllers.Add(axes);
            if (control is TouchButton button)
                buttons.Add(button);
        }
        foreach (var control in controllers)
            control.ControlAwake();
    }
}
