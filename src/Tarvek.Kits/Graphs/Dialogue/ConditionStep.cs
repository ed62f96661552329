namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Goes on along its first child when its condition holds, else along its second.</summary>
public sealed class ConditionStep : DialogueNode
{
    [Authored]
    public ConditionTask? Task { get; set; }

    protected internal override void Enter()
    {
        var holds = false;
        if (Task is not null)
        {
            Task.Node = this;
            try
            {
                holds = Task.Check();
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
            Task.Disable();
        }
        GoOn(holds ? 0 : 1);
    }

    protected internal override void OnGraphDeleted() => Task?.OnDelete();
}
