namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Stops or resumes telling the server where the avatar is.</summary>
public sealed class GFNotSysPlayerPos : AvatarEvent
{
    [Authored]
    public bool notSyn { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, "OnPlayCutSceneNotSynPos", [Flag(notSyn)]);
}
