namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>A line to show; the conversation waits until <see cref="Continue"/> is called.</summary>
public sealed class SubtitlesRequestInfo(DialogueActor? actor, Statement statement, Action onContinue)
{
    public DialogueActor? actor { get; } = actor;

    public Statement statement { get; } = statement;

    public void Continue() => onContinue();
}
