using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Widgets;

public partial class UIWidget : ITransformWatcher
{
    private static readonly List<UIWidget> seekingPanel = [];

    /// <summary>Only what was set is inherited by a clone, not what a subclass falls back on.</summary>
    [Authored]
    private Material? Material;

    [Authored]
    private Shader? Shader;

    private UIPanel? panel;
    private bool seeksPanel;
    private bool needsFill = true;
    private bool opaqueEnough;
    private bool alreadysZero;
    private Matrix4x4 toPanel;

    /// <summary>Raised after every fill, to let others change the quads.</summary>
    public event Action<UIWidget, WidgetGeometry>? Filled;

    /// <summary>The drawing order within the panel: higher is in front. Among equals, the later created is.</summary>
    [Authored]
    public int Depth
    {
        get;
        set
        {
            if (field != value)
                panel?.Batcher.Regroup();
            field = value;
        }
    }

    /// <summary>What the widget is drawn with; its texture gives way to <see cref="MainTexture"/>.</summary>
    public virtual Material? material
    {
        get => Material.OrNull();
        set => Change(ref Material, value);
    }

    /// <summary>The shader that was set, or else the material's, or else the standard one.</summary>
    public virtual Shader? shader
    {
        get => Shader.OrNull() ?? material?.Shader ?? UIShaders.Standard;
        set => Change(ref Shader, value);
    }

    /// <summary>The texture that the quads show. A subclass calls <see cref="MarkChanged"/> when it becomes another.</summary>
    public virtual Texture? MainTexture => material?.MainTexture;

    /// <summary>Called with the material of the widget's draw call just before that is drawn.</summary>
    public Action<Material>? RenderCallback
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Multiplies the colours that are drawn, leaving <see cref="Color"/> alone: how a button shows its state.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The part of the widget that a picture is squeezed into, in fractions of its size: how a bar shows its value.</summary>
    public Rect DrawRegion
    {
        get;
        set => Change(ref field, value);
    } = Rect.Unit;

    /// <summary>The quads of the last fill.</summary>
    public WidgetGeometry Geometry { get; } = new();

    /// <summary>The nearest panel on or above the object, while the widget runs.</summary>
    public UIPanel? Panel
    {
        get
        {
            JoinPanel();
            return panel;
        }
    }

    /// <summary>Whether the panel, when it last looked, found the widget neither transparent nor wholly clipped away.</summary>
    public bool IsVisible =>
        opaqueEnough && panel is { IsRunning: true } && panel.Shows(LocalRect.Transformed(toPanel));

    /// <summary>Whether the panel has the widget on its list of those to look at.</summary>
    internal bool IsQueued { get; set; }

    internal DrawCall? DrawCall { get; set; }

    /// <summary>Has the widget filled again before it is next drawn.</summary>
    public void MarkChanged()
    {
        needsFill = true;
        panel?.Batcher.Queue(this);
    }

    /// <summary>Leaves the panel, which takes the widget back and fills it afresh before the frame is drawn.</summary>
    public void RejoinPanel()
    {
        LeavePanel();
        LookForPanel();
    }

    void ITransformWatcher.OnMoved() => panel?.Batcher.Queue(this);

    internal static void FindPanels()
    {
        foreach (var widget in seekingPanel)
            widget.JoinPanel();
        seekingPanel.Clear();
    }

    /// <summary>Puts off the search, so that a tree which is still being assembled is searched once.</summary>
    internal void LookForPanel()
    {
        if (!seeksPanel)
            seekingPanel.Add(this);
        seeksPanel = true;
    }

    /// <summary>Brings the quads up to date in the panel's space, and tells whether they changed.</summary>
    internal bool UpdateGeometry(Transform panelSpace)
    {
        if (StaysFlat())
            return false;

        var placement = Transform.MatrixTo(panelSpace);
        if (!needsFill && placement == toPanel)
            return false;

        if (needsFill)
            Refill();
        Geometry.Place(toPanel = placement);
        return true;
    }

    /// <summary>Adds the widget's quads, in its own space, to the emptied <paramref name="geometry"/>.</summary>
    protected virtual void OnFill(WidgetGeometry geometry) { }

    private void Refill()
    {
        needsFill = false;
        opaqueEnough = !IsTransparent;
        Geometry.Clear();
        if (!opaqueEnough || DrawRegion.Width <= 0 || DrawRegion.Height <= 0)
            return;

        FrameCounters.Current.UIRebuilds++;
        Guard.Run(static widget => widget.FillAndAnnounce(), this);
    }

    private void FillAndAnnounce()
    {
        OnFill(Geometry);
        Filled?.Invoke(this, Geometry);
        if (Tint == Color.White)
            return;

        foreach (ref var color in CollectionsMarshal.AsSpan(Geometry.Colors))
            color *= Tint;
    }

    /// <summary>A widget scaled to nothing is updated once, and then left alone until it has a size again.</summary>
    private bool StaysFlat()
    {
        ref readonly var world = ref Transform.LocalToWorld;
        var wasFlat = alreadysZero;
        alreadysZero = world.X == Vector4.Zero || world.Y == Vector4.Zero || world.Z == Vector4.Zero;
        return wasFlat && alreadysZero;
    }

    private void JoinPanel()
    {
        if (!seeksPanel)
            return;

        seeksPanel = false;
        if ((IsRunning ? GetComponentInParent<UIPanel>() : null) is var nearest && nearest != panel)
        {
            LeavePanel();
            panel = nearest;
            panel?.Batcher.Add(this);
        }

        // The camera that draws the panel must also be the one that finds the widget's collider.
        if (panel is not null)
            SceneObject.Layer = panel.SceneObject.Layer;
        MarkChanged();
    }

    private void LeavePanel()
    {
        panel?.Batcher.Remove(this);
        (panel, opaqueEnough, alreadysZero) = (null, false, false);
    }
}
