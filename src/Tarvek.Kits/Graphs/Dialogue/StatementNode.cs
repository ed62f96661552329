namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>An actor says a line, and the conversation waits to be told to continue.</summary>
public sealed class StatementNode : DialogueNode
{
    [Authored]
    public Statement Statement { get; set; } = new();

    protected internal override void Enter()
    {
        var asked = Tree.Step;
        DialogueEvents.Subtitles(
            new SubtitlesRequestInfo(
                Tree.ActorFor(Actor),
                Statement,
                () =>
                {
                    if (Tree.Step == asked)
                        GoOn();
                }
            )
        );
    }
}
