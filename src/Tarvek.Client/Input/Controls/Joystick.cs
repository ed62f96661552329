using Tarvek.Engine.Physics;
using Tarvek.UI.Events;
using Tarvek.UI.Sprites;
using Camera = Tarvek.Engine.Rendering.Cameras.Camera;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// What the two movement joysticks share: the knob kept inside the background disc, a background that may follow the
/// finger within a screen box, and a knob that may glide back on release. Positions are screen pixels with no depth;
/// the background's depth before the event camera turns them into world positions.
/// </summary>
internal abstract class Joystick : Component, IPressListener, IDragListener
{
    [Authored]
    public UISprite? joystickImage;

    [Authored]
    public UISprite? joystickBackgroundImage;

    /// <summary>Pixels the background steps towards the finger each update while the knob presses the rim.</summary>
    [Authored]
    public float followSpeed = 1;

    [Authored]
    public float sensitivity = 1;

    /// <summary>Whether the background stays where it is authored, rather than jumping to the touch.</summary>
    [Authored]
    public bool isStatic = true;

    /// <summary>Whether the position is updated each frame while held, not only when the finger moves.</summary>
    [Authored]
    public bool isUpdate;

    /// <summary>The screen box within which a moving background may lie.</summary>
    [Authored]
    public BoxCollider? minBoxCollider;

    [Authored]
    public bool isDynamicShow = true;

    [Authored]
    public bool smoothReturn;

    /// <summary>The glide's smoothing time, in frames.</summary>
    [Authored]
    public float smoothFactor = 7;

    public Transform? joystickRT;
    public Transform? joystickBackgroundRT;
    public bool touchDown;
    public Vector3 defaultPosition;
    public Vector3 currentPosition;
    public Vector3 currentDirection;
    public Vector3 touchPosition;
    public Camera? mCam;
    public float cameraDistance;
    public float xVel;
    public float yVel;
    public float joystickRadius;
    public float joystickBackgroundRadius;
    public Vector3 originalPos;
    public float pixelSiz = 1;
    public float minStartX;
    public float minStartY;
    public float minEndX;
    public float minEndY;

    private Routine? smoothReturnRun;

    /// <summary>Whether the background has been measured, which a reset needs.</summary>
    protected bool IsMeasured { get; private set; }

    /// <summary>Whether it hears presses and drags now.</summary>
    protected virtual bool Listens => true;

    /// <summary>Whether a dynamic background moves when the knob presses its rim.</summary>
    protected abstract bool MovesBackground { get; }

    /// <summary>The fly joystick's knob keeps its own world x.</summary>
    protected virtual bool KeepsKnobX => false;

    /// <summary>The touch of the last event, in pixels.</summary>
    private static Vector3 TouchNow => new(UICamera.LastEventPosition, 0);

    public virtual void OnPress(bool isDown)
    {
        if (!Listens)
            return;
        if (!isDown)
        {
            ControlReset();
            return;
        }

        MeasureDepth();
        Pressing();
        if (!isStatic)
            Place(TouchNow);
        Pressed();
        touchDown = true;
    }

    public void OnDrag(Vector2 delta)
    {
        if (Listens && touchDown)
            UpdatePosition(TouchNow);
    }

    /// <summary>Lets go: the knob returns to the centre, at once or gliding.</summary>
    public abstract void ControlReset();

    protected virtual void Pressing() { }

    protected virtual void Pressed() { }

    /// <summary>Reports the knob's direction after a move.</summary>
    protected abstract void Report(Vector3 direction);

    protected override void OnCreated()
    {
        mCam = EventCamera.Find();
        joystickRT = joystickImage.OrNull()?.Transform;
        joystickBackgroundRT = joystickBackgroundImage.OrNull()?.Transform;
        joystickRadius = RadiusOf(joystickImage);
        joystickBackgroundRadius = RadiusOf(joystickBackgroundImage);
    }

    protected override void OnEnabled()
    {
        if (IsMeasured)
            ControlReset();
    }

    protected override void OnDisabled()
    {
        if (IsMeasured)
            ControlReset();
    }

    protected override void OnFirstFrame()
    {
        MeasureFollowBox();

        // The first reset and the first press would otherwise put the knob at the screen's corner.
        MeasureDepth();
        defaultPosition = BackgroundOnScreen;
        currentPosition = defaultPosition;
        IsMeasured = true;
        ControlReset();
    }

    protected override void Update()
    {
        if (Listens && isUpdate && touchDown && currentPosition != defaultPosition)
            UpdatePosition(touchPosition);
    }

    protected Vector3 BackgroundOnScreen =>
        Flat(mCam.ScreenOf(joystickBackgroundRT.OrNull()?.Position ?? Vector3.Zero));

    /// <summary>The move of one touch: the knob follows, within the disc; a dynamic background may follow it.</summary>
    protected void UpdatePosition(Vector3 touch)
    {
        Follow(touch, isPlacing: false);
        MoveKnob(currentPosition);
        currentDirection = currentPosition - defaultPosition;
        Report(currentDirection.Normalized);
    }

    /// <summary>A dynamic joystick's background comes to the touch, as far as the box lets it.</summary>
    protected void Place(Vector3 touch)
    {
        var offset = (touch - Flat(mCam.ScreenOf(Transform.Position))).Normalized;
        var edgeX = touch.X + (offset.X < 0 ? -1 : 1) * joystickBackgroundRadius;
        var edgeY = touch.Y + (offset.Y < 0 ? -1 : 1) * joystickBackgroundRadius;
        if (IsInBox(edgeX, touch.Y) && IsInBox(touch.X, edgeY))
        {
            joystickBackgroundRT?.Position = WorldAt(touch);
            MoveKnob(touch);
            return;
        }

        Follow(touch, isPlacing: true);
        MoveKnob(currentPosition);
        currentDirection = currentPosition - defaultPosition;
    }

    protected void MoveKnob(Vector3 screen)
    {
        if (joystickRT.OrNull() is not { } knob)
            return;
        var world = WorldAt(screen);
        knob.Position = KeepsKnobX ? world with { X = knob.Position.X } : world;
    }

    /// <summary>Starts the glide back to the centre, or starts it again.</summary>
    protected void RestartSmoothReturn()
    {
        smoothReturnRun?.Stop();

        // A joystick that is being switched off cannot glide, so its knob goes home at once.
        if (!IsRunning)
        {
            (currentPosition, xVel, yVel) = (defaultPosition, 0, 0);
            MoveKnob(currentPosition);
            return;
        }
        smoothReturnRun = StartRoutine(SmoothReturnRun());
    }

    protected static void Show(UISprite? sprite, bool shown) => sprite.OrNull()?.Enabled = shown;

    private static float RadiusOf(UISprite? sprite) =>
        sprite.OrNull() is { } image ? Math.Max(image.Width / 2, image.Height / 2) : 0;

    private static Vector3 Flat(Vector3 screen) => screen with { Z = 0 };

    private Vector3 WorldAt(Vector3 screen) => mCam.WorldOf(screen, cameraDistance);

    private void MeasureDepth() =>
        cameraDistance = MathF.Abs(
            (joystickBackgroundRT.OrNull()?.Position.Z ?? 0) - (mCam.OrNull()?.Transform.Position.Z ?? 0)
        );

    private void MeasureFollowBox()
    {
        if (minBoxCollider.OrNull() is not { } box)
            return;

        originalPos = Flat(mCam.ScreenOf(box.Transform.Position));
        pixelSiz = EventCamera.PixelSizeAt(box.SceneObject);
        minStartX = originalPos.X + box.Center.X + -0.5f * box.Size.X / pixelSiz;
        minEndX = originalPos.X + box.Center.X + 0.5f * box.Size.X / pixelSiz;
        minStartY = originalPos.Y + box.Center.Y + -0.5f * box.Size.Y / pixelSiz;
        minEndY = originalPos.Y + box.Center.Y + 0.5f * box.Size.Y / pixelSiz;
    }

    private bool IsInBox(float x, float y) => x >= minStartX && x <= minEndX && y >= minStartY && y <= minEndY;

    /// <summary>Puts the knob at the touch, or on the rim when the touch lies beyond it.</summary>
    private void Follow(Vector3 touch, bool isPlacing)
    {
        defaultPosition = BackgroundOnScreen;
        currentPosition = touchPosition = touch;
        currentDirection = touch - defaultPosition;
        var direction = currentDirection.Normalized;
        if (joystickBackgroundRadius >= Vector3.Distance(defaultPosition, touch) + joystickRadius)
            return;

        var reach = joystickBackgroundRadius - joystickRadius;
        var rim = defaultPosition + direction * reach;
        if (!isStatic)
        {
            var step = new Vector3(
                StepOf(direction.X, defaultPosition.X, minStartX, minEndX, isPlacing, touch, true),
                StepOf(direction.Y, defaultPosition.Y, minStartY, minEndY, isPlacing, touch, false),
                0
            );
            if (step != Vector3.Zero)
            {
                var moves = isPlacing || MovesBackground;
                joystickBackgroundRT?.Position = WorldAt(moves ? defaultPosition + step : defaultPosition);
                rim = BackgroundOnScreen + direction * reach;
            }
        }
        currentPosition = rim;
    }

    /// <summary>How far the background steps on one axis so that its edge stays in the follow box.</summary>
    private float StepOf(float along, float centre, float start, float end, bool isPlacing, Vector3 touch, bool isX)
    {
        var edge = centre + (along < 0 ? -1 : 1) * joystickBackgroundRadius;
        var moved = edge + along * followSpeed;
        if (isPlacing)
        {
            var point = isX ? new Vector2(moved, touch.Y) : new Vector2(touch.X, moved);
            return IsInBox(point.X, point.Y) ? along * followSpeed : 0;
        }
        return moved < start ? start - edge
            : moved > end ? end - edge
            : along * followSpeed;
    }

    private IEnumerator<Wait> SmoothReturnRun()
    {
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
