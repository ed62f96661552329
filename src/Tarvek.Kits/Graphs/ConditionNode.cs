namespace Tarvek.Kits.Graphs;

/// <summary>A leaf that succeeds when its <see cref="ConditionTask"/> holds. A task that throws fails the node.</summary>
public sealed class ConditionNode : GraphNode
{
    [Authored]
    public ConditionTask? Task { get; set; }

    protected override Status Execute()
    {
        if (Task is null)
            return Status.Failure;

        Task.Node = this;
        try
        {
            return Task.Check() ? Status.Success : Status.Failure;
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            return Status.Failure;
        }
    }

    public override void Reset()
    {
        Task?.Disable();
        base.Reset();
    }

    protected internal override void OnGraphDeleted() => Task?.OnDelete();
}
