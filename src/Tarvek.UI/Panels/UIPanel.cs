namespace Tarvek.UI.Panels;

/// <summary>Draws the widgets below it, down to the next panel, in as few draw calls as their depths allow.</summary>
public sealed partial class UIPanel : UIRectangle
{
    private static readonly List<UIPanel> running = [];

    public UIPanel() => Batcher = new PanelBatcher(this);

    /// <summary>The drawing order among panels: higher is in front. Among equals, a panel covers those above it.</summary>
    [Authored]
    public int Depth { get; set; }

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

    /// <summary>The nearest panel above this one.</summary>
    public UIPanel? ParentPanel => Transform.Parent?.GetComponentInParent<UIPanel>(includeInactive: true);

    internal PanelBatcher Batcher { get; }

    /// <summary>Does now what the panel would do at the end of the frame: follows its anchors and updates its widgets.</summary>
    public void Refresh()
    {
        UpdateAnchors();
        UIWidget.FindPanels();
        Batcher.Update();
    }

    internal static void RefreshAll()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Batcher.Update();
    }

    protected override void OnCreated() => RehomeWidgets();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        running.Add(this);
    }

    protected override void OnDisabled() => running.Remove(this);

    protected override void OnDestroyed() => RehomeWidgets();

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
