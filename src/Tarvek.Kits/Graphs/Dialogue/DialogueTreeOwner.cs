namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Runs a conversation on its object, when asked to; enabling or disabling the object changes nothing.</summary>
public sealed class DialogueTreeOwner : Component
{
    [Authored]
    public DialogueTree? Graph { get; set; }

    public Blackboard Blackboard { get; } = new();

    public void StartBehaviour() => Graph?.StartGraph(this, Blackboard);

    /// <summary>Starts the conversation and tells <paramref name="onFinished"/> when it ends; false at once without one.</summary>
    public void StartBehaviour(Action<bool> onFinished)
    {
        if (Graph is { } graph)
            graph.StartDialogue(this, Blackboard, onFinished);
        else
            onFinished(false);
    }

    public void StopBehaviour(bool success) => Graph?.Stop(success);

    protected override void Update() => Graph?.UpdateGraph();
}
