using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>An actor event that tells the scripts about the avatar it acts on; an actor that is no avatar is passed over.</summary>
public abstract class AvatarEvent : CutsceneEvent
{
    protected override bool NeedsActor => true;

    public override void Trigger(Transform? actor)
    {
        if (TarvekActorData.Of(actor) is { } data)
            Send(data, actor!);
    }

    protected abstract void Send(TarvekActorData data, Transform actor);

    /// <summary>"GGameManager.CallAvatarAction" for this avatar, from this cutscene.</summary>
    protected void Call(TarvekActorData data, string action, int[]? ints = null, string[]? strings = null) =>
        CutsceneScripts.CallAvatarAction(data.AvatarId, action, ints, strings, Cutscene);

    protected static int Flag(bool value) => value ? 1 : 0;
}
