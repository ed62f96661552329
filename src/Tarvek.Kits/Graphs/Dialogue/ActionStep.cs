/*
 * Ticks the task once on entering and again on each later frame until its status is no longer
 * Running, then goes on the same way after success, failure, an exception or a missing task.
 */
namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Runs an action task, over as many frames as it takes, then goes on whatever it reported.</summary>
public sealed class ActionStep : DialogueNode
{
    [Authored]
    public ActionTask? Task { get; set; }

    protected internal override void Enter() => Frame();

    protected internal override void Frame()
    {
        if (Task is null)
        {
            GoOn();
            return;
        }

        Task.Node = this;
        Status status;
        try
        {
            status = Task.Tick();
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            // Stops a task that threw while running and puts it back to rest, so its next tick
            // executes it afresh.
            Task.Reset();
            status = Status.Failure;
        }
        if (status != Status.Running)
            GoOn();
    }

    public override void Reset()
    {
        Task?.Reset();
        base.Reset();
    }

    protected internal override void OnGraphDeleted() => Task?.OnDelete();
}
