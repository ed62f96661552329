namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Hands the avatar to a script action that the author names; an actor that is no avatar is passed over.</summary>
public sealed class GFExtendActorFunc : ExtendFuncEvent
{
    protected override bool NeedsActor => true;

    public override void Trigger(Transform? actor)
    {
        if (TarvekActorData.Of(actor) is { } data)
            CutsceneScripts.CallAvatarAction(data.AvatarId, funcName, IntsToSend(), StringsToSend(), Cutscene);
    }
}
