using Tarvek.UI.Controls;

namespace Tarvek.UI.Scrolling;

/// <summary>The directions in which a scroll view moves.</summary>
public enum ScrollMovement
{
    Horizontal = 0,
    Vertical = 1,
    Unrestricted = 2,

    /// <summary>Drags are multiplied by the view's custom movement.</summary>
    Custom = 3,
}

/// <summary>
/// Scrolls the widgets of the panel on its object. Distances are in the panel's units, and positive ones move the content
/// right and up. Objects that carry a <see cref="UIDragScrollView"/> pass the pointer on to it.
/// </summary>
public sealed partial class UIScrollView : Component
{
    private const float SpringStrength = 12;

    /// <summary>Content that is out by less than this counts as in place.</summary>
    private const float Slack = 0.5f;

    /// <summary>Keeps the top of vertical content from being moved below the top of the view.</summary>
    [Authored]
    public bool prohibitSlideOnTop = true;

    /// <summary>The content as last measured, in the panel's space. Scrolling does not change it.</summary>
    private Rect content;

    private int measuredVersion = -1;
    private int shownVersion = -1;
    private bool showingBars;

    /// <summary>The directions in which the content can be dragged.</summary>
    [Authored]
    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    [Authored]
    public Vector2 CustomMovement { get; set; } = Vector2.UnitX;

    /// <summary>The point at which content and view meet after a reset, and whenever the content fits.</summary>
    [Authored]
    public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    /// <summary>Whether content that is no larger than the view stays still.</summary>
    [Authored]
    public bool DisableDragIfFits { get; set; }

    [Authored]
    public UIProgressBar? HorizontalBar
    {
        get => field.OrNull();
        set => Link(ref field, value);
    }

    /// <summary>Its value is 0 at the top of the content.</summary>
    [Authored]
    public UIProgressBar? VerticalBar
    {
        get => field.OrNull();
        set => Link(ref field, value);
    }

    /// <summary>The panel that is scrolled. A view that has none gets one that clips.</summary>
    public UIPanel Panel =>
        field = field.OrNull() ?? GetComponent<UIPanel>() ?? SceneObject.Add(new UIPanel { Clipping = Clipping.Hard });

    /// <summary>The box around the active widgets, in the panel's space.</summary>
    public Bounds ContentBounds => WidgetBounds.Of(Transform);

    public bool CanMoveHorizontally => Freedom.X != 0;

    public bool CanMoveVertically => Freedom.Y != 0;

    /// <summary>Whether the content is wider than the view.</summary>
    public bool ShouldMoveHorizontally => Overflow(Measure()).X > Slack;

    /// <summary>Whether the content is higher than the view.</summary>
    public bool ShouldMoveVertically => Overflow(Measure()).Y > Slack;

    /// <summary>What a drag is multiplied by.</summary>
    private Vector2 Freedom =>
        Movement switch
        {
            ScrollMovement.Horizontal => Vector2.UnitX,
            ScrollMovement.Vertical => Vector2.UnitY,
            ScrollMovement.Custom => CustomMovement,
            _ => Vector2.One,
        };

    /// <summary>1 on each axis along which the view can move, else 0.</summary>
    internal Vector2 Axes => new(CanMoveHorizontally ? 1 : 0, CanMoveVertically ? 1 : 0);

    private bool IsSpringing => GetComponent<SpringPanel>() is { Enabled: true };

    /// <summary>The move that would bring the content back within bounds; content that fits goes back to its pivot.</summary>
    private Vector2 Correction
    {
        get
        {
            var fits = Vector2.LessThanOrEqual(Overflow(content), Vector2.Zero);
            return Axes
                * Vector2.ConditionalSelect(fits, OffsetToAlign(ContentPivot.Fraction), Panel.OffsetIntoView(content));
        }
    }

    /// <summary>Stops all movement and puts the content's pivot at the view's.</summary>
    public void ResetPosition() => SetDragAmount(ContentPivot.Fraction.X, 1 - ContentPivot.Fraction.Y);

    /// <summary>Stops all movement and scrolls to a place given as fractions, from (0, 0) at the top left.</summary>
    public void SetDragAmount(float x, float y)
    {
        DisableSpring();
        Measure();
        Panel.Scroll(Axes * OffsetToAlign(new Vector2(x, 1 - y)));
    }

    /// <summary>Moves the content, even out of bounds, as far as <see cref="prohibitSlideOnTop"/> allows.</summary>
    public void MoveRelative(Vector2 offset)
    {
        Measure();
        Move(offset);
    }

    /// <summary>Brings the content back within bounds, at once or by spring, and tells whether it was out.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        Measure();
        var correction = Correction;
        if (correction.Length() < Slack)
            return false;

        if (instant)
            Panel.Scroll(correction);
        else
            SpringBy(correction, SpringStrength);
        return true;
    }

    /// <summary>Stops the spring and the momentum.</summary>
    public void DisableSpring()
    {
        velocity = Vector2.Zero;
        GetComponent<SpringPanel>()?.Enabled = false;
    }

    internal void SpringBy(Vector2 offset, float strength)
    {
        velocity = Vector2.Zero;
        SpringPanel.Begin(SceneObject, Transform.LocalPosition + new Vector3(offset, 0), strength);
    }

    protected override void OnCreated() => _ = Panel;

    protected override void OnFirstFrame()
    {
        HorizontalBar?.Changed.Add(FollowBars);
        VerticalBar?.Changed.Add(FollowBars);
    }

    protected override void LateUpdate()
    {
        Coast();
        if ((HorizontalBar ?? VerticalBar) is not null && shownVersion != Panel.ShapeVersion + Panel.ContentVersion)
            ShowBars();
    }

    private Rect Measure()
    {
        measuredVersion = Panel.ContentVersion;
        return content = ContentBounds.AsRect;
    }

    /// <summary>Spares the work of each frame a walk through the content, at the price of noticing a change a frame late.</summary>
    private void MeasureIfChanged()
    {
        if (measuredVersion != Panel.ContentVersion)
            Measure();
    }

    private Vector2 Overflow(Rect area) => area.Size - Panel.ClearRect.Size;

    private Vector2 OffsetToAlign(Vector2 fraction) => Panel.ClearRect.PointAt(fraction) - content.PointAt(fraction);

    private void Move(Vector2 offset)
    {
        if (prohibitSlideOnTop && Movement == ScrollMovement.Vertical)
            offset.Y = MathF.Max(offset.Y, Panel.ClearRect.YMax - content.YMax);
        Panel.Scroll(offset);
    }

    private void Link(ref UIProgressBar? slot, UIProgressBar? bar)
    {
        slot?.Changed.Remove(FollowBars);
        (slot, shownVersion) = (bar, -1);

        // While content is being applied, the bar's own list of handlers may be yet to come.
        if (SceneObject is { ActiveInHierarchy: true })
            bar?.Changed.Add(FollowBars);
    }

    private void ShowBars()
    {
        MeasureIfChanged();
        var view = Panel.ClearRect;
        (showingBars, shownVersion) = (true, Panel.ShapeVersion + Panel.ContentVersion);
        ShowBar(HorizontalBar, view.X - content.X, view.Width, content.Width);
        ShowBar(VerticalBar, content.YMax - view.YMax, view.Height, content.Height);
        showingBars = false;

        static void ShowBar(UIProgressBar? bar, float scrolled, float viewLength, float contentLength)
        {
            var overflows = contentLength > viewLength;
            (bar as UIScrollBar)?.BarSize = overflows ? viewLength / contentLength : 1;
            bar?.Value = overflows ? scrolled / (contentLength - viewLength) : 0;
        }
    }

    private void FollowBars()
    {
        if (showingBars)
            return;

        DisableSpring();
        MeasureIfChanged();
        var (across, down) = (HorizontalBar, VerticalBar);
        var driven = new Vector2(across is null ? 0 : 1, down is null ? 0 : 1);
        Panel.Scroll(driven * Axes * OffsetToAlign(new Vector2(across?.Value ?? 0, 1 - (down?.Value ?? 0))));
    }
}
