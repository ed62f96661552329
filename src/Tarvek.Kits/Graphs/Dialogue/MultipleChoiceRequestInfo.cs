namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Answers to offer; the conversation waits until <see cref="SelectOption"/> names one by its index.</summary>
public sealed class MultipleChoiceRequestInfo(
    DialogueActor? actor,
    string selectAvatarID,
    IReadOnlyList<(Statement Statement, int Index)> options,
    Action<int> onSelect
)
{
    public DialogueActor? actor { get; } = actor;

    public string selectAvatarID { get; } = selectAvatarID;

    public IReadOnlyList<(Statement Statement, int Index)> options { get; } = options;

    public void SelectOption(int index) => onSelect(index);
}
