/*
 * Hands the options out as a request and leaves the node waiting until the request's callback
 * brings back an index.
 */
namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Offers answers and goes on along the child of the one chosen.</summary>
public sealed class ChoiceNode : DialogueNode
{
    [Authored]
    public string selectAvatarID { get; set; } = "";

    [Authored]
    public List<ChoiceOption> Options { get; set; } = [];

    protected internal override void Enter()
    {
        // Remembered so that an answer arriving after the tree's step has changed is ignored.
        var asked = Tree.Step;
        DialogueEvents.Choice(
            new MultipleChoiceRequestInfo(
                Tree.ActorFor(Actor),
                selectAvatarID,
                [.. Options.Select((option, index) => (option.Statement, index))],
                index =>
                {
                    // With three options, 0 to 2 go on; -1 and 3 do nothing.
                    if (Tree.Step == asked && index >= 0 && index < Options.Count)
                        GoOn(index);
                }
            )
        );
    }
}
