namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Hands the avatar to a script action that the author names.</summary>
public sealed class GFExtendActorFunc : AvatarEvent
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

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, funcName, ExtendLists.NoneWhenEmpty(ref ints), ExtendLists.NoneWhenEmpty(ref strings));
}
