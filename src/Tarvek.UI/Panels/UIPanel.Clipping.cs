using Tarvek.Engine.Platform;

namespace Tarvek.UI.Panels;

/// <summary>How a panel cuts off what lies outside its clip region. Content stores these numbers.</summary>
public enum Clipping
{
    None = 0,
    Hard = 1,

    /// <summary>Fades out over the panel's clip softness, inside the region.</summary>
    Soft = 3,
}

public sealed partial class UIPanel
{
    /// <summary>Called whenever the clip region moves or changes size.</summary>
    public Action<UIPanel>? ClipMoved { get; set; }

    /// <summary>Whether and how the panel clips.</summary>
    [Authored]
    public Clipping Clipping
    {
        get;
        set => ChangeClip(ref field, value);
    }

    /// <summary>The centre of the clip region before <see cref="ClipOffset"/>, in the panel's space.</summary>
    [Authored]
    public Vector2 ClipCenter
    {
        get;
        set => ChangeClip(ref field, value);
    }

    /// <summary>The size of the clip region, in the panel's units.</summary>
    [Authored]
    public Vector2 ClipSize
    {
        get;
        set => ChangeClip(ref field, Vector2.Max(value, Vector2.Zero));
    } = new(300, 200);

    /// <summary>How far in from the sides, and from top and bottom, soft clipping fades.</summary>
    [Authored]
    public Vector2 ClipSoftness
    {
        get;
        set => ChangeClip(ref field, Vector2.Max(value, Vector2.Zero));
    } = new(4);

    /// <summary>Shifts the clip region. Scrolling moves the panel one way and this the other, so the region stands still.</summary>
    [Authored]
    public Vector2 ClipOffset
    {
        get;
        set => ChangeClip(ref field, value);
    }

    /// <summary>The clip centre and size as (x, y, width, height).</summary>
    public Vector4 BaseClipRegion
    {
        get => new(ClipCenter, ClipSize.X, ClipSize.Y);
        set => (ClipCenter, ClipSize) = (new Vector2(value.X, value.Y), new Vector2(value.Z, value.W));
    }

    public bool HasClipping => Clipping != Clipping.None;

    /// <summary>How many panels clip this one's widgets, itself included.</summary>
    public int ClipCount => (HasClipping ? 1 : 0) + (ParentPanel?.ClipCount ?? 0);

    /// <summary>The width of the faded rim; zero unless the clipping is soft.</summary>
    public Vector2 FadeWidth => Clipping == Clipping.Soft ? ClipSoftness : Vector2.Zero;

    /// <summary>The final clip region, or the screen when the panel does not clip.</summary>
    public override Rect LocalRect => HasClipping ? Rect.FromCenter(ClipCenter + ClipOffset, ClipSize) : ScreenRect;

    /// <summary>The size of the clip region, or of the screen when the panel does not clip.</summary>
    public Vector2 ViewSize => LocalRect.Size;

    /// <summary>The part of <see cref="LocalRect"/> in which nothing fades.</summary>
    public Rect ClearRect => Rect.FromCenter(LocalRect.Center, Vector2.Max(ViewSize - 2 * FadeWidth, Vector2.Zero));

    private Rect ScreenRect =>
        Root is { } root
            ? Rect.FromCenter(Vector2.Zero, root.ActiveSize).Transformed(root.Transform.MatrixTo(Transform))
            : Rect.FromCenter(Vector2.Zero, Screen.Size);

    /// <summary>Whether any of an area of the panel's space escapes its clipping and that of the panels above.</summary>
    public bool Shows(Rect area) =>
        (!HasClipping || LocalRect.Overlaps(area))
        && (
            ParentPanel is not { ClipCount: > 0 } parent
            || parent.Shows(area.Transformed(Transform.MatrixTo(parent.Transform)))
        );

    /// <summary>Whether a world point escapes the panel's clipping and that of the panels above.</summary>
    public bool Shows(Vector3 worldPoint) =>
        (!HasClipping || LocalRect.Contains(Transform.InverseTransformPoint(worldPoint).XY))
        && (ParentPanel?.Shows(worldPoint) ?? true);

    /// <summary>
    /// The shortest move that brings an area of the panel's space inside the view or, along an axis on which it is the
    /// larger, makes it cover the view.
    /// </summary>
    public Vector2 OffsetIntoView(Rect area)
    {
        var view = ClearRect;
        var (toLowEdge, toHighEdge) = (view.Min - area.Min, view.Max - area.Max);
        return Vector2.Clamp(Vector2.Zero, Vector2.Min(toLowEdge, toHighEdge), Vector2.Max(toLowEdge, toHighEdge));
    }

    /// <summary>Moves <paramref name="target"/> at once so that its widgets lie in view, and tells whether it had to.</summary>
    public bool ConstrainToView(Transform target)
    {
        var offset = OffsetIntoView(WidgetBounds.Of(target, Transform).AsRect);
        target.LocalPosition += Vector3.TransformNormal(new Vector3(offset, 0), Transform.MatrixTo(target.Parent));
        return offset != Vector2.Zero;
    }

    /// <summary>Scrolls what the panel holds by <paramref name="offset"/>, while its clip region stays where it is.</summary>
    public void Scroll(Vector2 offset)
    {
        Transform.LocalPosition += new Vector3(offset, 0);
        ClipOffset -= offset;
    }

    protected override void Cover(Rect area)
    {
        if (HasClipping)
            (ClipCenter, ClipSize) = (area.Center - Transform.LocalPosition.XY - ClipOffset, area.Size);
    }

    private void ChangeClip<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        ShapeVersion++;
        if (IsRunning)
            Guard.Raise(ClipMoved, this);
    }
}
