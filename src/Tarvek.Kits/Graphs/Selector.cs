namespace Tarvek.Kits.Graphs;

/// <summary>Runs its children in order until one succeeds; fails when all have failed.</summary>
public sealed class Selector : GraphNode
{
    private int current;

    protected override Status Execute()
    {
        for (; current < children.Count; current++)
        {
            var status = children[current].Tick();
            if (status == Status.Running)
                return status;
            if (status == Status.Success)
            {
                current = 0;
                return Status.Success;
            }
        }
        current = 0;
        return Status.Failure;
    }

    public override void Reset()
    {
        current = 0;
        base.Reset();
    }
}
