using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.UI.Events;

/// <summary>
/// Turns the mouse, touches and keys into messages for the objects whose colliders its camera sees. Of several event
/// cameras the frontmost does the work for all, before any other component's update.
/// </summary>
[UpdateOrder(-1000)]
public sealed partial class UICamera : Component
{
    private static readonly List<UICamera> running = [];

    private readonly PointerRouter pointers = new();
    private Vector2 screenSize;
    private Orientation screenOrientationKind;

    private enum Orientation
    {
        Landscape,
        Portrait,
    }

    /// <summary>Raised once in a frame in which the screen has a new size.</summary>
    public static event Action? onScreenResize;

    /// <summary>Raised after <see cref="onScreenResize"/>, when the screen has turned or the window has a new size.</summary>
    public static event Action? onScreenAdapt;

    /// <summary>The running event cameras, frontmost first.</summary>
    public static IReadOnlyList<UICamera> All => running;

    /// <summary>The camera of the event being handled, else the one that last saw a hit, else the frontmost.</summary>
    public static Camera? CurrentCamera
    {
        get => CurrentTouch?.Camera.OrNull() ?? field.OrNull() ?? (running is [var first, ..] ? first.Camera : null);
        private set;
    }

    /// <summary>The finger or button whose event is being handled; null outside such events.</summary>
    public static UITouch? CurrentTouch { get; internal set; }

    /// <summary>Where on the screen the last pointer event happened, in pixels.</summary>
    public static Vector2 LastEventPosition { get; internal set; }

    /// <summary>The object that the last ray cast hit; <see cref="FallThrough"/> if it hit nothing.</summary>
    public static SceneObject? RayHitObject => LastHitObject ?? FallThrough.OrNull();

    /// <summary>The object whose collider the last ray cast hit, if it hit one.</summary>
    public static SceneObject? LastHitObject
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The world point at which a ray last hit anything.</summary>
    public static Vector3 LastHitPoint { get; private set; }

    /// <summary>Gets the messages of pointers that are over nothing.</summary>
    public static SceneObject? FallThrough { get; set; }

    /// <summary>The object that keys go to. A press selects what it lands on.</summary>
    public static SceneObject? Selected
    {
        get => field is { ActiveInHierarchy: true } ? field : null;
        set
        {
            if (field == value)
                return;

            var previous = field;
            field = value;
            if (previous is not null)
                Notify(previous, UIEvents.Select, false);
            if (value is not null && field == value)
                Notify(value, UIEvents.Select, true);
        }
    }

    /// <summary>Whether the pointer is over something that takes events.</summary>
    public static bool IsPointerOverInterface => Pick(Pointer.Position, out _);

    /// <summary>The layers that get events, among those that the camera draws.</summary>
    [Authored]
    public LayerMask EventMask { get; set; } = LayerMask.Everything;

    public Camera? Camera => GetComponent<Camera>();

    private static Orientation CurrentOrientation =>
        Screen.Width >= Screen.Height ? Orientation.Landscape : Orientation.Portrait;

    private bool HandlesEvents => running is [var first, ..] && first == this;

    /// <summary>Casts a ray through a screen point, leaving what it hit in <see cref="RayHitObject"/>.</summary>
    public static bool CastRay(Vector2 screenPoint)
    {
        var found = Pick(screenPoint, out var hit);
        LastHitObject = hit.Target;
        if (found)
            (LastHitPoint, CurrentCamera) = (hit.Point, hit.Camera);
        return found;
    }

    /// <summary>Finds what lies under a touch, and the camera that sees it.</summary>
    internal static void Locate(UITouch touch)
    {
        CurrentTouch = null;
        if (CastRay(touch.Position) && !touch.IsDown)
            touch.Camera = CurrentCamera;
        (touch.Over, CurrentTouch, LastEventPosition) = (RayHitObject, touch, touch.Position);
    }

    protected override void OnEnabled()
    {
        (screenSize, screenOrientationKind) = (Screen.Size, CurrentOrientation);
        var place = running.FindIndex(other => other.Camera?.Depth < Camera?.Depth);
        running.Insert(place < 0 ? running.Count : place, this);
        if (HandlesEvents && running.Count > 1)
            running[1].pointers.CancelAll();
    }

    protected override void Update()
    {
        if (!HandlesEvents)
            return;

        pointers.Update();
        SendKeys();
    }

    protected override void LateUpdate()
    {
        var changed = screenSize != Screen.Size || screenOrientationKind != CurrentOrientation;
        (screenSize, screenOrientationKind) = (Screen.Size, CurrentOrientation);
        if (!changed || !HandlesEvents)
            return;

        Guard.Raise(onScreenResize);
        Guard.Raise(onScreenAdapt);
    }

    protected override void OnDisabled()
    {
        running.Remove(this);
        pointers.CancelAll();
    }

    private static bool Pick(Vector2 screenPoint, out PickedObject hit)
    {
        foreach (var eventCamera in running)
        {
            if (
                eventCamera.Camera is { IsRunning: true } camera
                && Picker.Pick(camera, eventCamera.EventMask, screenPoint, out hit)
            )
                return true;
        }
        hit = default;
        return false;
    }

    private static void SendKeys()
    {
        foreach (var stroke in Keyboard.Typed)
        {
            if (stroke.Key == Key.None || Selected is not { } target)
                continue;

            Notify(target, UIEvents.Key, stroke.Key);
            if (stroke.Key != Key.Return || !Keyboard.WentDown(Key.Return))
                continue;

            Notify(target, UIEvents.Submit);
            if (target.GetComponent<IKeyboardClickable>() is not null)
                Notify(target, UIEvents.Click);
        }
    }
}
