namespace Tarvek.Kits.Graphs;

/// <summary>A leaf that runs an <see cref="ActionTask"/>. A task that throws fails the node, and the frame goes on.</summary>
public sealed class ActionNode : GraphNode
{
    [Authored]
    public ActionTask? Task { get; set; }

    protected override Status Execute()
    {
        if (Task is null)
            return Status.Failure;

        Task.Node = this;
        try
        {
            return Task.Tick();
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            Task.Reset();
            return Status.Failure;
        }
    }

    public override void Reset()
    {
        Task?.Reset();
        base.Reset();
    }

    protected internal override void OnGraphDeleted() => Task?.OnDelete();
}
