namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Calls a script action that the author names, with a transform.</summary>
public sealed class GFExtendFuncTrans : ExtendFuncEvent
{
    [Authored]
    public Transform? trans { get; set; }

    public override void Trigger(Transform? actor) =>
        CutsceneScripts.CallActionTransform(funcName, IntsToSend(), StringsToSend(), trans.OrNull());
}
