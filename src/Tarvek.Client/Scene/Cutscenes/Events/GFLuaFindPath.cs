namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Sends the avatar walking to a place, given in whole units.</summary>
public sealed class GFLuaFindPath : AvatarEvent
{
    [Authored]
    public Vector3 destPos { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(
            data,
            "FindPath",
            [
                0,
                CutsceneScripts.WholeHundreds(destPos.X),
                CutsceneScripts.WholeHundreds(destPos.Y),
                CutsceneScripts.WholeHundreds(destPos.Z),
            ]
        );
}
