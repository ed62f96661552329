namespace Tarvek.UI.Scrolling;

public sealed partial class UIScrollView
{
    /// <summary>The share of a drag that content follows while it is out of bounds.</summary>
    private const float Resistance = 0.4f;

    /// <summary>Momentum shrinks by a factor of e this many times a second, within bounds and outside them.</summary>
    private const float Friction = 4;

    private const float FrictionOutOfBounds = 30;

    /// <summary>The speed of a release is the average over about this many seconds.</summary>
    private const float SpeedWindow = 0.05f;

    private const float RestingSpeed = 20;

    private UITouch? holder;
    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private Vector2 draggedInAll;
    private bool coasting;

    /// <summary>
    /// Raised when a drag or a turn of the wheel ends, with how far it took the content. A listener
    /// takes over from the bounds in deciding where the content comes to rest.
    /// </summary>
    internal event Action<Vector2>? Released;

    /// <summary>Whether content can be pulled out of bounds, to spring back.</summary>
    [Authored]
    public bool Elastic { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls.</summary>
    [Authored]
    public float WheelStep { get; set; } = 80;

    /// <summary>Called when the pointer lets go after a drag.</summary>
    public Action? DragFinished { get; set; }

    /// <summary>Called in each frame in which the content goes on moving after a drag, by momentum or by spring.</summary>
    public Action? MomentumMoved { get; set; }

    /// <summary>Called when the content has come to rest after a drag or a turn of the wheel.</summary>
    public Action? StoppedMoving { get; set; }

    /// <summary>Whether a pointer is dragging the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>How far the present momentum will still carry the content.</summary>
    internal Vector2 Glide => velocity / Friction;

    internal float PageLength => CanMoveVertically ? Panel.ClearRect.Height : Panel.ClearRect.Width;

    private bool MayScroll =>
        IsRunning && (!DisableDragIfFits || Vector2.GreaterThanAny(Axes * Overflow(content), new Vector2(Slack)));

    /// <summary>Takes hold of the content with the current touch, or lets go. Other fingers are ignored meanwhile.</summary>
    public void Press(bool isPressed)
    {
        if (UICamera.CurrentTouch is not { IsPrimary: true } touch)
            return;

        if (isPressed && holder is null)
            TakeHold(touch);
        else if (!isPressed && touch == holder)
            LetGo();
    }

    /// <summary>Follows a move of the touch that holds the content, given in screen pixels.</summary>
    public void Drag(Vector2 pixels)
    {
        if (holder is null || UICamera.CurrentTouch != holder)
            return;

        IsDragging = true;
        MeasureIfChanged();
        var offset = holder.MoveIn(Transform, pixels) * Freedom;
        var outward = Vector2.LessThan(offset * Correction, Vector2.Zero);
        Slide(Vector2.ConditionalSelect(outward, offset * Resistance, offset));
        (draggedThisFrame, draggedInAll) = (draggedThisFrame + offset, draggedInAll + offset);
    }

    /// <summary>Glides by a distance; a positive one goes towards the top or the left of the content.</summary>
    public void Scroll(float distance)
    {
        Measure();
        if (!MayScroll || holder is not null)
            return;

        var offset = (CanMoveVertically ? -Vector2.UnitY : Vector2.UnitX) * distance;
        (velocity, coasting) = (velocity + offset * Friction, true);
        GetComponent<SpringPanel>()?.Enabled = false;
        Released?.Invoke(offset);
    }

    protected override void OnDisabled() => (holder, IsDragging, coasting, velocity) = (null, false, false, default);

    private void TakeHold(UITouch touch)
    {
        Measure();
        if (!MayScroll)
            return;

        coasting |= IsSpringing;
        DisableSpring();
        (holder, draggedInAll) = (touch, Vector2.Zero);
    }

    private void LetGo()
    {
        var wasDragging = IsDragging;
        (holder, IsDragging) = (null, false);
        coasting |= wasDragging;
        if (coasting)
            Released?.Invoke(draggedInAll);
        if (wasDragging)
            Guard.Raise(DragFinished);
    }

    private void Slide(Vector2 offset)
    {
        Move(offset);
        if (!Elastic)
            Panel.Scroll(Correction);
    }

    private void Coast()
    {
        var seconds = MathF.Min(Time.UnscaledDelta, Time.MaxDelta);
        if (holder is not null && seconds > 0)
            velocity = Vector2.Lerp(draggedThisFrame / seconds, velocity, MathF.Exp(-seconds / SpeedWindow));
        draggedThisFrame = Vector2.Zero;

        // The item that was pressed may be gone, and with it the message of the release.
        if (holder is { IsDown: false })
            LetGo();
        if (holder is not null || !coasting)
            return;

        if (velocity.Length() > RestingSpeed && !IsSpringing)
            RunOn(seconds);
        else if (!IsSpringing && (Released is not null || !RestrictWithinBounds(instant: false)))
            (coasting, velocity) = (false, Vector2.Zero);
        Guard.Raise(coasting ? MomentumMoved : StoppedMoving);
    }

    private void RunOn(float seconds)
    {
        MeasureIfChanged();
        var friction = Correction.Length() < Slack ? Friction : FrictionOutOfBounds;
        var decay = MathF.Exp(-friction * seconds);
        var before = Panel.ClipOffset;
        Slide(velocity * (1 - decay) / friction);
        velocity *= Panel.ClipOffset == before && seconds > 0 ? 0 : decay;
    }
}
