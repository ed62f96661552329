namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Calls a script action that the author names.</summary>
public sealed class GFExtendGlobalFunc : ExtendFuncEvent
{
    public override void Trigger(Transform? actor) =>
        CutsceneScripts.CallAction(funcName, IntsToSend(), StringsToSend(), Cutscene);
}
