namespace Tarvek.Kits.Graphs;

/// <summary>The test of a condition node: initialised once, enabled while its node is in use, and checked each tick.</summary>
public abstract class ConditionTask
{
    private bool initialised;
    private bool enabled;

    public GraphNode Node { get; internal set; } = null!;

    public Graph Graph => Node.Graph;

    protected virtual void OnInit() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected abstract bool OnCheck();

    public virtual void OnDelete() { }

    internal bool Check()
    {
        if (!initialised)
        {
            initialised = true;
            OnInit();
        }
        if (!enabled)
        {
            enabled = true;
            OnEnable();
        }
        return OnCheck();
    }

    internal void Disable()
    {
        if (!enabled)
            return;
        enabled = false;
        OnDisable();
    }
}
