using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.UI.Panels;

/// <summary>
/// Draws the widgets below it, down to the next panel, in as few draw calls as their depths allow. Panels are drawn by
/// sorting layer, then sorting order, then depth, and then in the order their objects were created.
/// </summary>
public sealed partial class UIPanel : UIRectangle
{
    private static readonly List<UIPanel> running = [];
    private static bool orderChanged;

    private PanelRenderer? renderer;

    public UIPanel() => Batcher = new PanelBatcher(this);

    /// <summary>The drawing order among panels of one sorting order: higher is in front.</summary>
    [Authored]
    public int Depth
    {
        get;
        set => Reorder(ref field, value);
    }

    /// <summary>One of the <see cref="SortingLayers"/>; null takes that of the panel above.</summary>
    [Authored]
    public string? SortingLayer
    {
        get;
        set => Reorder(ref field, value);
    }

    /// <summary>The place among all the renderers of the sorting layer; null takes that of the panel above.</summary>
    [Authored]
    public int? SortingOrder
    {
        get;
        set => Reorder(ref field, value);
    }

    [Authored]
    public override float Alpha
    {
        get;
        set
        {
            if (field == Scalar.Clamp01(value))
                return;

            field = Scalar.Clamp01(value);
            SpreadAlpha();
        }
    } = 1;

    /// <summary>Whether the meshes get normals, which widgets with a lit material need.</summary>
    [Authored]
    public bool GeneratesNormals { get; init; }

    public string FinalSortingLayer => SortingLayer ?? ParentPanel?.FinalSortingLayer ?? SortingLayers.Default;

    public int FinalSortingOrder => SortingOrder ?? ParentPanel?.FinalSortingOrder ?? 0;

    /// <summary>The nearest panel above this one.</summary>
    public UIPanel? ParentPanel => Transform.Parent?.GetComponentInParent<UIPanel>(includeInactive: true);

    /// <summary>How many draw calls the widgets took when they were last updated.</summary>
    public int DrawCallCount => Batcher.DrawCalls.Count;

    internal PanelBatcher Batcher { get; }

    /// <summary>The place among the running panels, from the back.</summary>
    internal int DrawRank { get; private set; }

    /// <summary>Grows whenever a widget below has come, gone, moved or changed.</summary>
    internal int ContentVersion { get; private set; }

    /// <summary>Has <paramref name="callback"/> called with a draw call's material just before the panel is drawn.</summary>
    public void AddRenderCallback(Action<Material> callback) => Batcher.AddCallback(callback);

    public void RemoveRenderCallback(Action<Material> callback) => Batcher.RemoveCallback(callback);

    /// <summary>Does now what the panel would do at the end of the frame: follows its anchors and updates its widgets.</summary>
    public void Refresh()
    {
        if (!IsRunning)
            return;

        UpdateAnchors();
        UIWidget.FindPanels();
        Batcher.Update();
    }

    internal static void RefreshAll()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Batcher.Update();
        if (orderChanged)
            RankAll();
    }

    internal void NoteContentChanged()
    {
        for (var panel = this; panel is not null; panel = panel.ParentPanel)
            panel.ContentVersion++;
    }

    protected override void OnCreated()
    {
        // A clone of a running panel comes with its renderer.
        renderer = SceneObject.GetOrAddComponent<PanelRenderer>();
        renderer.Panel = this;
        RehomeWidgets();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        running.Add(this);
        orderChanged = true;
    }

    protected override void OnParentChanged() => orderChanged = true;

    protected override void OnDisabled()
    {
        running.Remove(this);
        Batcher.Suspend();
        orderChanged = true;
    }

    protected override void OnDestroyed()
    {
        renderer?.DestroyNow();
        RehomeWidgets();
    }

    private static void Reorder<T>(ref T setting, T value) => (setting, orderChanged) = (value, true);

    private static void RankAll()
    {
        orderChanged = false;
        running.Sort(static (a, b) => a.SortKey().CompareTo(b.SortKey()));
        for (var rank = 0; rank < running.Count; rank++)
        {
            var panel = running[rank];
            panel.DrawRank = rank;
            (panel.renderer!.SortingLayer, panel.renderer.SortingOrder) = (
                panel.FinalSortingLayer,
                panel.FinalSortingOrder
            );
        }
    }

    private (int, int, int, int) SortKey() =>
        (SortingLayers.RankOf(FinalSortingLayer), FinalSortingOrder, Depth, Transform.InstanceId);

    private void RehomeWidgets()
    {
        using var _ = PooledList<UIWidget>.Borrow(out var widgets);
        foreach (var widget in SceneObject.GetComponentsInChildren(widgets))
        {
            if (widget.IsRunning)
                widget.LookForPanel();
        }
    }
}
