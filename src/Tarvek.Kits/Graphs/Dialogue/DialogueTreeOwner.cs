namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Runs a conversation on its object, when asked to; enabling or disabling the object changes nothing.</summary>
public sealed class DialogueTreeOwner : Component
{
    [Authored]
    public DialogueTree? Graph { get; set; }

    public Blackboard Blackboard { get; } = new();

    public void StartBehaviour() => Graph?.StartGraph(this, Blackboard);

    public void StopBehaviour(bool success) => Graph?.Stop(success);

    protected override void Update() => Graph?.UpdateGraph();
}
