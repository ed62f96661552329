namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Calls a script action that the author names.</summary>
public sealed class GFExtendGlobalFunc : GlobalActionEvent
{
    private List<int>? ints = [];
    private List<string>? strings = [];

    [Authored]
    public string funcName { get; set; } = "";

    [Authored]
    public List<int>? param
    {
        get => ints;
        set => ints = value;
    }

    [Authored]
    public List<string>? sparam
    {
        get => strings;
        set => strings = value;
    }

    public override void Trigger(Transform? actor) =>
        Call(funcName, ExtendLists.NoneWhenEmpty(ref ints), ExtendLists.NoneWhenEmpty(ref strings));
}
