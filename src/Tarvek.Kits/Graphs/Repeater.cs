namespace Tarvek.Kits.Graphs;

/// <summary>Runs its child <see cref="Times"/> times over, or for ever when it is 0; ends early when the child fails.</summary>
public sealed class Repeater : GraphNode
{
    private int done;

    [Authored]
    public int Times { get; set; }

    protected override Status Execute()
    {
        if (children is not [var child])
            return Status.Failure;

        var status = child.Tick();
        if (status == Status.Running)
            return status;
        if (status is Status.Failure or Status.Error)
        {
            done = 0;
            return Status.Failure;
        }

        child.Reset();
        if (Times > 0 && ++done >= Times)
        {
            done = 0;
            return Status.Success;
        }
        return Status.Running;
    }

    public override void Reset()
    {
        done = 0;
        base.Reset();
    }
}
