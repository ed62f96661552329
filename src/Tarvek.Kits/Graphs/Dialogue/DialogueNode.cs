namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>A step of a conversation. The tree enters it, and it tells the tree where to go on.</summary>
public abstract class DialogueNode : GraphNode
{
    /// <summary>The key of the actor that speaks or acts here; empty for the tree's agent.</summary>
    [Authored]
    public string Actor { get; set; } = "";

    protected DialogueTree Tree => (DialogueTree)Graph;

    protected internal abstract void Enter();

    /// <summary>Runs while the node waits on something that takes frames.</summary>
    protected internal virtual void Frame() { }

    protected override Status Execute() => Status.Running;

    /// <summary>Goes on to the child at this place; past the last child the conversation ends well.</summary>
    protected void GoOn(int place = 0) => Tree.MoveTo(place < children.Count ? (DialogueNode)children[place] : null);
}
