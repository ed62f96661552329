namespace Tarvek.UI.Layout;

/// <summary>What widgets and panels share: an area, four anchors, and an alpha that multiplies down the hierarchy.</summary>
public abstract partial class UIRectangle : Component
{
    private const float FaintestAlpha = 0.001f;

    static UIRectangle() => InterfaceUpdate.Join();

    /// <summary>The rectangle's own opacity, 0..1.</summary>
    public abstract float Alpha { get; set; }

    /// <summary>The area in the object's own space.</summary>
    public abstract Rect LocalRect { get; }

    /// <summary><see cref="Alpha"/> times that of every widget and panel above.</summary>
    public float FinalAlpha
    {
        get
        {
            var alpha = Alpha;
            for (var node = Transform; node is not null && alpha > 0; node = node.Parent)
            {
                foreach (var component in node.SceneObject.Components)
                {
                    if (component is UIRectangle other && other != this && (node != Transform || other is UIPanel))
                        alpha *= other.Alpha;
                }
            }
            return alpha;
        }
    }

    /// <summary>Whether the final alpha is too low to draw or click anything.</summary>
    public bool IsTransparent => FinalAlpha <= FaintestAlpha;

    /// <summary>The root that the rectangle lies under.</summary>
    public UIRoot? Root => GetComponentInParent<UIRoot>(includeInactive: true);

    /// <summary>Grows whenever <see cref="LocalRect"/> may have changed.</summary>
    internal int ShapeVersion { get; private protected set; }

    /// <summary>A point of the area in the world.</summary>
    public Vector3 WorldPoint(Pivot point) =>
        Transform.TransformPoint(new Vector3(LocalRect.PointAt(point.Fraction), 0));

    /// <summary>The area as seen from another transform, or from the world.</summary>
    public Rect RectIn(Transform? space) => LocalRect.Transformed(Transform.MatrixTo(space));

    protected override void OnEnabled() => ResetAnchors();

    /// <summary>Has every widget on and below this object filled again with its new final alpha.</summary>
    protected void SpreadAlpha()
    {
        if (SceneObject is not { ActiveInHierarchy: true })
            return;

        using var _ = PooledList<UIWidget>.Borrow(out var widgets);
        foreach (var widget in SceneObject.GetComponentsInChildren(widgets))
            widget.MarkChanged();
    }
}
