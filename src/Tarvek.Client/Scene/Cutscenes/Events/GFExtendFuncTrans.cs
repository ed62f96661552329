using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Calls a script action that the author names, with a transform.</summary>
public sealed class GFExtendFuncTrans : CutsceneEvent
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

    [Authored]
    public Transform? trans { get; set; }

    public override void Trigger(Transform? actor) =>
        CutsceneScripts.CallActionTransform(
            funcName,
            ExtendLists.NoneWhenEmpty(ref ints),
            ExtendLists.NoneWhenEmpty(ref strings),
            trans.OrNull()
        );
}
