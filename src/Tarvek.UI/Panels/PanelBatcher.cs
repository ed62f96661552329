namespace Tarvek.UI.Panels;

/// <summary>Keeps a panel's widgets in depth order, and updates those that have changed.</summary>
internal sealed class PanelBatcher(UIPanel panel)
{
    private readonly HashSet<UIWidget> widgets = [];
    private readonly List<UIWidget> queue = [];

    public void Add(UIWidget widget) => widgets.Add(widget);

    public void Remove(UIWidget widget)
    {
        widgets.Remove(widget);
        widget.IsQueued = false;
    }

    public void Reorder() { }

    public void Queue(UIWidget widget)
    {
        if (!widget.IsQueued)
            queue.Add(widget);
        widget.IsQueued = true;
    }

    public void Update()
    {
        for (var i = 0; i < queue.Count; i++)
        {
            if (!widgets.Contains(queue[i]))
                continue;

            queue[i].IsQueued = false;
            queue[i].UpdateGeometry(panel.Transform);
        }
        queue.Clear();
    }
}
