using Tarvek.Engine.Animations;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.UI.Layout;

/// <summary>Puts its object at a side or corner of the screen or of a container, clear of a notch on the left and right.</summary>
public sealed class UIAnchor : Component
{
    private const int ForcedInterval = 30;

    /// <summary>Whose picture is the area when there is no container; the nearest camera above unless set.</summary>
    [Authored]
    public Camera? uiCamera;

    /// <summary>The object whose widget, panel or descendants are the area.</summary>
    [Authored]
    public SceneObject? container;

    /// <summary>The side or corner of the area to stand at.</summary>
    [Authored]
    public Side side = Side.Center;

    /// <summary>Whether the object is placed only at first and when the screen changes, rather than in every frame.</summary>
    [Authored]
    public bool runOnlyOnce = true;

    /// <summary>An offset in fractions of the area.</summary>
    [Authored]
    public Vector2 relativeOffset;

    /// <summary>An offset in the area's units.</summary>
    [Authored]
    public Vector2 pixelOffset;

    /// <summary>The older way to name <see cref="container"/>.</summary>
    [Authored]
    private UIWidget? widgetContainer;

    /// <summary>The interface root above the object, found at the start.</summary>
    private UIRoot? mRoot;

    private bool mStarted;
    private bool bForceUpdate;
    private int ReSzCount = 1;

    public enum Side
    {
        BottomLeft,
        Left,
        TopLeft,
        Top,
        TopRight,
        Right,
        BottomRight,
        Bottom,
        Center,
    }

    private Vector2 SideFraction =>
        new(
            side switch
            {
                Side.BottomLeft or Side.Left or Side.TopLeft => 0,
                Side.TopRight or Side.Right or Side.BottomRight => 1,
                _ => 0.5f,
            },
            side switch
            {
                Side.BottomRight or Side.Bottom or Side.BottomLeft => 0,
                Side.TopLeft or Side.Top or Side.TopRight => 1,
                _ => 0.5f,
            }
        );

    /// <summary>Places the object now, unless an animation is moving it.</summary>
    public void DoUpdate()
    {
        if (IsDestroyed || (GetComponent<ClipPlayer>() is { Enabled: true } player && player.IsPlaying()))
            return;

        if (container.IsAlive())
            PlaceIn(container.Transform);
        else if (uiCamera.IsAlive())
            PlaceOnScreen(uiCamera);
        else
            return;

        if (runOnlyOnce)
            Enabled = false;
    }

    /// <summary>Places a run-once anchor again, if it has started.</summary>
    public void ScreenSizeChanged()
    {
        if (mStarted && runOnlyOnce)
            DoUpdate();
    }

    protected override void OnEnabled() => UICamera.onScreenResize += ScreenSizeChanged;

    protected override void OnFirstFrame()
    {
        container ??= widgetContainer.OrNull()?.SceneObject;
        UICamera.onScreenAdapt += ScreenSizeChanged;
        mRoot = GetComponentInParent<UIRoot>();
        if (mRoot is { forceUpdateAnchor: true })
            (bForceUpdate, runOnlyOnce) = (true, false);

        uiCamera = uiCamera.OrNull() ?? GetComponentInParent<Camera>();
        DoUpdate();
        mStarted = true;
    }

    protected override void Update()
    {
        if (bForceUpdate && ++ReSzCount <= ForcedInterval)
            return;

        ReSzCount = 1;
        DoUpdate();
    }

    protected override void OnDisabled() => UICamera.onScreenResize -= ScreenSizeChanged;

    protected override void OnDestroyed() => UICamera.onScreenAdapt -= ScreenSizeChanged;

    private Vector2 PointIn(Rect area)
    {
        var notch = DisplayCutoutManager.Instance;
        var inward = (1 - 2 * SideFraction.X) * area.Width / notch.screenWidth * notch.cutoutHeight;
        return area.PointAt(SideFraction + relativeOffset) + pixelOffset + new Vector2(inward, 0);
    }

    private void PlaceIn(Transform holder)
    {
        var rectangle = holder.GetComponent<UIWidget>() ?? (UIRectangle?)holder.GetComponent<UIPanel>();
        rectangle?.UpdateAnchors();

        var space = rectangle is UIPanel ? holder : holder.Parent ?? holder;
        var area = rectangle switch
        {
            UIPanel { HasClipping: false } => ScreenAroundPanel(),
            null => WidgetBounds.Of(holder, space).AsRect,
            _ => rectangle.RectIn(space),
        };
        var world = space.TransformPoint(new Vector3(Vector2.Round(PointIn(area)), 0));
        Transform.Position = world with { Z = Transform.Position.Z };
    }

    /// <summary>A panel that does not clip stands for a screen of the root's units, centred on the panel itself.</summary>
    private Rect ScreenAroundPanel()
    {
        var unitsPerPixel = mRoot.IsAlive() ? mRoot.ActiveHeight / (float)Screen.Height : 1;
        return Rect.FromCenter(Vector2.Zero, Screen.Size * unitsPerPixel);
    }

    private void PlaceOnScreen(Camera camera)
    {
        var point = PointIn(camera.PixelRect);
        var depth = camera.WorldToScreenPoint(Transform.Position).Z;
        var world = camera.ScreenToWorldPoint(new Vector3(camera.Orthographic ? Vector2.Round(point) : point, depth));
        if (camera.Orthographic && Transform.Parent?.InverseTransformPoint(world) is { } local)
            Transform.LocalPosition = new Vector3(Vector2.Round(local.XY), local.Z);
        else
            Transform.Position = world;
    }
}
