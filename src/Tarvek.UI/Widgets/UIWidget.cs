using Tarvek.Engine.Physics;

namespace Tarvek.UI.Widgets;

/// <summary>Which side of a widget follows the other, to keep its aspect ratio.</summary>
public enum AspectLock
{
    None,
    HeightFollowsWidth,
    WidthFollowsHeight,
}

/// <summary>
/// A rectangle of whole units that a panel draws. Subclasses supply quads in <see cref="OnFill"/>; the class itself draws
/// nothing, and serves as a container or an area to click.
/// </summary>
public partial class UIWidget : UIRectangle
{
    private const int SmallestSide = 2;

    private int width = 100;
    private int height = 100;

    /// <summary>Raised when the size or the pivot has changed.</summary>
    public event Action? Resized;

    /// <summary>The width; never less than <see cref="minWidth"/>.</summary>
    [Authored]
    public int Width
    {
        get => width;
        set => Resize(value, Aspect == AspectLock.WidthFollowsHeight ? HeightFor(value) : height);
    }

    /// <summary>The height; never less than <see cref="minHeight"/>.</summary>
    [Authored]
    public int Height
    {
        get => height;
        set => Resize(Aspect == AspectLock.HeightFollowsWidth ? WidthFor(value) : width, value);
    }

    /// <summary>The width and the height.</summary>
    public Vector2 Size => new(width, height);

    /// <summary>The point of the widget that stands at the object's position. See also <see cref="MovePivot"/>.</summary>
    [Authored]
    public Pivot Pivot
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reshaped();
        }
    } = Pivot.Center;

    /// <summary>Multiplies the picture; its alpha also fades everything below.</summary>
    [Authored]
    public Color Color
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (value.A != previous.A)
                SpreadAlpha();
            else if (value != previous)
                MarkChanged();
        }
    } = Color.White;

    public sealed override float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Scalar.Clamp01(value) };
    }

    [Authored]
    public AspectLock Aspect { get; set; }

    /// <summary>Width over height, for <see cref="Aspect"/>.</summary>
    [Authored]
    public float AspectRatio
    {
        get;
        set => field = value > 0 ? value : 1;
    } = 1;

    /// <summary>Whether the widget keeps a box collider fitted to itself, so that the event camera finds it.</summary>
    [Authored]
    public bool Clickable
    {
        get;
        set
        {
            field = value;
            if (value && IsInScene)
                WidgetCollider.Fit(SceneObject.GetOrAddComponent<BoxCollider>(), LocalRect);
        }
    }

    /// <summary>The least width that the widget takes.</summary>
    public virtual int minWidth => SmallestSide;

    /// <summary>The least height that the widget takes.</summary>
    public virtual int minHeight => SmallestSide;

    /// <summary>The frame of the picture that is not stretched, in its pixels.</summary>
    public virtual Insets Border => default;

    public sealed override Rect LocalRect => new(-Pivot.Fraction.X * width, -Pivot.Fraction.Y * height, width, height);

    /// <summary>The part of <see cref="LocalRect"/> that the picture covers.</summary>
    public virtual Rect DrawingRect => LocalRect;

    /// <summary>False while content or a clone is being filled in, when settings and components may be yet to come.</summary>
    private bool IsInScene => SceneObject?.Scene is not null;

    /// <summary>Sets both sides at once.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        if (IsInScene)
            (newWidth, newHeight) = Limit(newWidth, newHeight);

        if (Change(ref width, newWidth) | Change(ref height, newHeight))
            Reshaped();
    }

    /// <summary>Changes the pivot and moves the object so that the widget stays where it is.</summary>
    public void MovePivot(Pivot pivot)
    {
        var shift = new Vector3((pivot.Fraction - Pivot.Fraction) * Size, 0);
        Transform.LocalPosition += Transform.LocalRotation * (shift * Transform.LocalScale);
        Pivot = pivot;
    }

    /// <summary>Puts the widget on whole units and removes its scale. Pictures also take their natural size.</summary>
    public virtual void MakePixelPerfect()
    {
        var scale = Transform.LocalScale;
        Transform.LocalPosition = Vector3.Round(Transform.LocalPosition);
        Transform.LocalScale = new Vector3(scale.X < 0 ? -1 : 1, scale.Y < 0 ? -1 : 1, 1);
    }

    /// <summary>Fits the object's box collider, if it has one, to the widget.</summary>
    public void ResizeCollider()
    {
        if (GetComponent<BoxCollider>() is { } box)
            WidgetCollider.Fit(box, LocalRect);
    }

    protected override void OnCreated()
    {
        if (Clickable)
            WidgetCollider.Add(SceneObject);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Resize(width, height);
        Transform.Watch(this);
        LookForPanel();
    }

    protected override void OnParentChanged() => LookForPanel();

    protected override void OnDisabled()
    {
        Transform.Unwatch(this);
        LeavePanel();
    }

    protected override void OnDestroyed() => Geometry.Recycle();

    /// <summary>Runs when the size or the pivot has changed, before <see cref="Resized"/>.</summary>
    protected virtual void OnResized() { }

    protected sealed override void Cover(Rect area)
    {
        Resize(Scalar.RoundToInt(area.Width), Scalar.RoundToInt(area.Height));
        Transform.LocalPosition = new Vector3(area.PointAt(Pivot.Fraction), Transform.LocalPosition.Z);
    }

    /// <summary>Stores a setting and, if it differs, has the widget filled again.</summary>
    /// <returns>Whether it differed.</returns>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        MarkChanged();
        return true;
    }

    private (int Width, int Height) Limit(int newWidth, int newHeight) =>
        (
            Math.Max(Aspect == AspectLock.WidthFollowsHeight ? WidthFor(newHeight) : newWidth, minWidth),
            Math.Max(Aspect == AspectLock.HeightFollowsWidth ? HeightFor(newWidth) : newHeight, minHeight)
        );

    private int WidthFor(int someHeight) => Scalar.RoundToInt(someHeight * AspectRatio);

    private int HeightFor(int someWidth) => Scalar.RoundToInt(someWidth / AspectRatio);

    private void Reshaped()
    {
        ShapeVersion++;
        if (SceneObject is null)
            return;

        if (Clickable)
            ResizeCollider();
        OnResized();
        Guard.Raise(Resized);
    }
}
