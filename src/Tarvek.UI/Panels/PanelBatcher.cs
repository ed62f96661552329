using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.UI.Panels;

/// <summary>
/// Turns a panel's widgets into draw calls. Only widgets that report a change are looked at, and only the draw calls that
/// hold them are rebuilt. Widgets out of view stay in their mesh for the shader to clip, so scrolling rebuilds nothing.
/// </summary>
internal sealed class PanelBatcher(UIPanel panel)
{
    private static readonly List<UIWidget> widgetsInDrawCall = [];

    private readonly HashSet<UIWidget> widgets = [];
    private readonly List<UIWidget> queue = [];
    private Action<Material>? mOnRenderPanel;
    private bool needsRegrouping;
    private bool updating;

    /// <summary>From back to front.</summary>
    public List<DrawCall> DrawCalls { get; } = [];

    public void Add(UIWidget widget) => widgets.Add(widget);

    public void Remove(UIWidget widget)
    {
        widgets.Remove(widget);
        needsRegrouping |= widget.DrawCall is not null;
        (widget.IsQueued, widget.DrawCall) = (false, null);
        panel.NoteContentChanged();
    }

    /// <summary>Has the widgets sorted and shared out among draw calls again.</summary>
    public void Regroup() => needsRegrouping = true;

    /// <summary>Has a widget looked at in the next update.</summary>
    public void Queue(UIWidget widget)
    {
        if (!widget.IsQueued)
            queue.Add(widget);
        widget.IsQueued = true;
    }

    public void AddCallback(Action<Material> callback)
    {
        mOnRenderPanel += callback;
        foreach (var call in DrawCalls)
            call.RenderCallback += callback;
    }

    public void RemoveCallback(Action<Material> callback)
    {
        mOnRenderPanel -= callback;
        foreach (var call in DrawCalls)
            call.RenderCallback -= callback;
    }

    public void Update()
    {
        if (updating || (queue.Count == 0 && !needsRegrouping))
            return;

        updating = true;
        Guard.Run(static batcher => batcher.UpdateWidgets(), this);
        if (panel.IsRunning)
            Guard.Run(static batcher => batcher.UpdateDrawCalls(), this);
        updating = false;
    }

    /// <summary>Gives up the draw calls until the next update.</summary>
    public void Suspend()
    {
        RetireFrom(0);
        foreach (var widget in widgets)
            widget.DrawCall = null;
        needsRegrouping = true;
    }

    /// <summary>What a fill queues waits for the next update, so that a widget cannot keep the frame from ending.</summary>
    private void UpdateWidgets()
    {
        var (count, changed) = (queue.Count, false);
        for (var i = 0; i < count; i++)
            changed |= queue[i].IsQueued && widgets.Contains(queue[i]) && UpdateWidget(queue[i]);
        queue.RemoveRange(0, count);
        if (changed)
            panel.NoteContentChanged();
    }

    private bool UpdateWidget(UIWidget widget)
    {
        widget.IsQueued = false;
        if (!widget.UpdateGeometry(panel.Transform))
            return false;

        var draws = widget.Geometry.PlacedCount > 0;
        widget.DrawCall?.IsStale = true;
        needsRegrouping |= widget.DrawCall is { } call ? !draws || call.Appearance != Appearance.Of(widget) : draws;
        return true;
    }

    private void UpdateDrawCalls()
    {
        var regrouped = needsRegrouping;
        if (regrouped)
            GroupWidgets();
        foreach (var call in DrawCalls)
        {
            if (regrouped || call.IsStale)
                call.CollectCallbacks(!regrouped || call == DrawCalls[0] ? mOnRenderPanel : null);
            if (call.IsStale)
                call.Rebuild(panel.GeneratesNormals);
        }
    }

    private void GroupWidgets()
    {
        needsRegrouping = false;
        widgetsInDrawCall.Clear();
        using var _ = PooledList<UIWidget>.Borrow(out var drawn);
        foreach (var widget in widgets)
        {
            widget.DrawCall = null;
            if (widget.Geometry.PlacedCount > 0)
                drawn.Add(widget);
        }
        drawn.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.InstanceId - b.InstanceId);

        var (used, shared) = (0, default(Appearance));
        foreach (var widget in drawn)
        {
            var appearance = Appearance.Of(widget);
            if (appearance != shared)
                CloseDrawCall();
            shared = appearance;
            widgetsInDrawCall.Add(widget);
        }
        CloseDrawCall();
        RetireFrom(used);

        void CloseDrawCall()
        {
            if (widgetsInDrawCall.Count == 0)
                return;

            if (used == DrawCalls.Count)
                DrawCalls.Add(DrawCall.Take());
            DrawCalls[used++].Assign(shared, widgetsInDrawCall);
            widgetsInDrawCall.Clear();
        }
    }

    private void RetireFrom(int first)
    {
        for (var i = first; i < DrawCalls.Count; i++)
            DrawCalls[i].Retire();
        DrawCalls.RemoveRange(first, DrawCalls.Count - first);
    }
}
