namespace Tarvek.Kits.Graphs;

/// <summary>Ticks every child that has not ended, each frame; fails as soon as one fails, succeeds when all have.</summary>
public sealed class Parallel : GraphNode
{
    protected override Status Execute()
    {
        var running = false;
        foreach (var child in children)
        {
            if (child.Status is Status.Success)
                continue;

            var status = child.Tick();
            if (status is Status.Failure or Status.Error)
            {
                foreach (var other in children)
                    other.Reset();
                return Status.Failure;
            }
            running |= status == Status.Running;
        }

        if (running)
            return Status.Running;
        foreach (var child in children)
            child.Reset();
        return Status.Success;
    }
}
