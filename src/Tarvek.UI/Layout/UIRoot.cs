using Tarvek.Engine.Platform;

namespace Tarvek.UI.Layout;

/// <summary>How a root fits the size that its interface was designed at to the screen.</summary>
public enum RootScaling
{
    /// <summary>All of the designed size shows; a screen of another shape shows more along one axis.</summary>
    Fit,
    MatchHeight,
    MatchWidth,

    /// <summary>One unit is one pixel, whatever the screen.</summary>
    Pixels,
}

/// <summary>
/// The top of an interface. It scales itself so that the screen is two world units high, which an orthographic camera
/// of size 1 shows exactly, and it carries the panel that draws the widgets that have no other.
/// </summary>
public sealed class UIRoot : Component
{
    private static readonly List<UIRoot> running = [];

    /// <summary>Whether the screen anchors below this root keep placing themselves.</summary>
    [Authored]
    public bool forceUpdateAnchor;

    /// <summary>The running roots, in the order they were enabled.</summary>
    public static IReadOnlyList<UIRoot> All => running;

    /// <summary>The width that the interface was designed at, in its units.</summary>
    [Authored]
    public int ManualWidth
    {
        get;
        set => Rescale(ref field, Math.Max(value, 1));
    } = Screen.DefaultWidth;

    /// <summary>The height that the interface was designed at, in its units.</summary>
    [Authored]
    public int ManualHeight
    {
        get;
        set => Rescale(ref field, Math.Max(value, 1));
    } = Screen.DefaultHeight;

    /// <summary>How the designed size is fitted to the screen.</summary>
    [Authored]
    public RootScaling Scaling
    {
        get;
        set => Rescale(ref field, value);
    }

    /// <summary>The height of the screen in interface units.</summary>
    public int ActiveHeight =>
        Scaling switch
        {
            RootScaling.MatchHeight => ManualHeight,
            RootScaling.MatchWidth => HeightAtManualWidth,
            RootScaling.Pixels => Screen.Height,
            _ => Math.Max(ManualHeight, HeightAtManualWidth),
        };

    /// <summary>The size of the screen in interface units.</summary>
    public Vector2 ActiveSize => new(Screen.Width * ActiveHeight / (float)Screen.Height, ActiveHeight);

    /// <summary>Interface units to a screen pixel.</summary>
    public float PixelSizeAdjustment => ActiveHeight / (float)Screen.Height;

    private int HeightAtManualWidth => Math.Max(1, Scalar.RoundToInt(ManualWidth * Screen.Size.Y / Screen.Width));

    /// <summary>The <see cref="PixelSizeAdjustment"/> of the root above an object; 1 without one.</summary>
    public static float PixelSizeAdjustmentOf(SceneObject target) =>
        target.GetComponentInParent<UIRoot>(includeInactive: true)?.PixelSizeAdjustment ?? 1;

    protected override void OnCreated() => SceneObject.GetOrAddComponent<UIPanel>();

    protected override void OnEnabled()
    {
        running.Add(this);
        Screen.Resized += Rescale;
        Rescale();
    }

    protected override void OnDisabled()
    {
        running.Remove(this);
        Screen.Resized -= Rescale;
    }

    private void Rescale<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Rescale();
    }

    private void Rescale() => Transform.LocalScale = new Vector3(2f / ActiveHeight);
}
