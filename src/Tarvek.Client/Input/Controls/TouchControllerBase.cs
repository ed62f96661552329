using Tarvek.Engine.Physics;
using Tarvek.UI.Sprites;
using Camera = Tarvek.Engine.Rendering.Cameras.Camera;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// A virtual control on the interface: it hears the event camera's press, drag and click on its own widget, keeps its
/// touch state and raises the events that the scene binds. The registry finds it by <see cref="MyName"/>.
/// </summary>
internal abstract class TouchControllerBase : Component
{
    /// <summary>The event camera through which screen and world positions are converted.</summary>
    public Camera? mCam;

    public BoxCollider? boxCollider;

    /// <summary>When the per-update events run: 0 each frame, 2 each frame after all movement, 3 each physics step, 4 never.</summary>
    [Authored]
    public int updateType;

    public ControlTouchPhase touchPhase = ControlTouchPhase.NoTouch;
    public Transform? baseTransform;
    public UISprite? baseImage;
    public UITexture? baseTexture;
    public Color32 baseImageNativeColor = new(255, 255, 255, 255);

    /// <summary>Whether the scene-bound events are raised.</summary>
    [Authored]
    public bool broadcast = true;

    public bool touchDown;

    [Authored]
    public bool useDown,
        usePress,
        useUp,
        useClick,
        useAlways;

    public float touchPosMag;
    public float prevTouchPosMag;

    [Authored]
    public string myName = "NONAME_Controller";

    private bool enable = true;
    private bool active = true;
    private bool visible = true;

    public string MyName
    {
        get => myName;
        set
        {
            if (value == myName)
                return;
            if (string.IsNullOrEmpty(value))
            {
                Log.Error("ERROR: Controller name for " + SceneObject.Name + " cannot be empty");
                return;
            }
            myName = SceneObject.Name = value;
        }
    }

    public bool isEnable
    {
        get => enable;
        set
        {
            if (enable == value)
                return;
            enable = value;
            SetEnable();
        }
    }

    public bool isActive
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Activate();
        }
    }

    public bool isVisible
    {
        get => visible;
        set
        {
            if (visible == value)
                return;
            visible = value;
            SetVisible();
        }
    }

    protected bool IsLive => enable && active;

    /// <summary>Its own box collider, which a clickable widget may add after the control was created.</summary>
    protected BoxCollider? Box => boxCollider.OrNull() ?? (boxCollider = GetComponent<BoxCollider>());

    /// <summary>Switches the component by its own switches, and its sprite with it.</summary>
    public virtual void SetEnable()
    {
        Enabled = IsLive;
        baseImage?.Enabled = enable;
        baseTexture?.Enabled = Enabled;
    }

    /// <summary>An invisible control keeps working but shows nothing; its colour comes back when it shows again.</summary>
    public virtual void SetVisible()
    {
        if (visible)
        {
            baseImage?.Color = baseImageNativeColor;
            baseTexture?.Color = baseImageNativeColor;
            return;
        }

        if (baseImage is not null)
            baseImageNativeColor = baseImage.Color;
        baseImage?.Color = baseImage.Color with { A = 0 };
        baseTexture?.Color = baseTexture.Color with { A = 0 };
    }

    /// <summary>Takes its own parts and applies its switches; the registry calls it when it fills.</summary>
    public virtual void ControlAwake()
    {
        baseTransform = Transform;
        baseImage = GetComponent<UISprite>();
        baseTexture = GetComponent<UITexture>();
        Activate();
    }

    public virtual void UpdatePosition(Vector3 touchPos) => touchPosMag = touchPos.Length();

    public virtual void ControlReset() { }

    public virtual void DownHandler() { }

    public virtual void PressHandler() { }

    public virtual void UpHandler() { }

    public virtual void ClickHandler() { }

    protected override void OnCreated()
    {
        mCam = EventCamera.Find();
        boxCollider = GetComponent<BoxCollider>();
    }

    protected override void Update()
    {
        if (updateType == 0)
            StepUpdate();
    }

    protected override void LateUpdate()
    {
        if (updateType == 2)
            StepUpdate();
    }

    protected override void FixedStep()
    {
        if (updateType == 3)
            StepUpdate();
    }

    /// <summary>The per-update events, then the phase as the touch stands.</summary>
    protected virtual void StepUpdate()
    {
        PressHandler();
        touchPhase =
            !touchDown ? ControlTouchPhase.NoTouch
            : touchPosMag == prevTouchPosMag ? ControlTouchPhase.Stationary
            : ControlTouchPhase.Moved;
        prevTouchPosMag = touchPosMag;
    }

    /// <summary>The screen position of a world point, through the event camera.</summary>
    protected Vector3 ScreenOf(Vector3 world) => mCam.ScreenOf(world);

    /// <summary>Where a cancel object lies on the screen and half its width in pixels; the object is then hidden.</summary>
    protected (Vector3 Position, float Radius) MeasureCancelArea(SceneObject cancel)
    {
        var position = ScreenOf(cancel.Transform.Position) with { Z = 0 };
        var width = cancel.GetComponent<Tarvek.UI.Widgets.UIWidget>()?.Width ?? 0;
        var radius = width / EventCamera.PixelSizeAt(cancel) * 0.5f;
        cancel.SetActive(false);
        return (position, radius);
    }

    /// <summary>An inactive control lets touches pass to what lies behind it.</summary>
    private void Activate()
    {
        Enabled = IsLive;
        Box?.Enabled = active;
    }
}
