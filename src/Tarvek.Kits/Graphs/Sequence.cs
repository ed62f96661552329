namespace Tarvek.Kits.Graphs;

/// <summary>Runs its children in order until one fails; succeeds when all have.</summary>
public sealed class Sequence : GraphNode
{
    private int current;

    protected override Status Execute()
    {
        for (; current < children.Count; current++)
        {
            var status = children[current].Tick();
            if (status == Status.Running)
                return status;
            if (status is Status.Failure or Status.Error)
            {
                current = 0;
                return Status.Failure;
            }
        }
        current = 0;
        return Status.Success;
    }

    public override void Reset()
    {
        current = 0;
        base.Reset();
    }
}
