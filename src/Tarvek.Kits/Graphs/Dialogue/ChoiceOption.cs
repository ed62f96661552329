namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>One answer of a choice; the node goes on to the child of the same place.</summary>
public sealed class ChoiceOption
{
    [Authored]
    public Statement Statement { get; set; } = new();
}
