namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Lends the avatar a camera of the cutscene, or takes it back to where it belongs.</summary>
public sealed class GFSetAvatarCamera : AvatarEvent
{
    [Authored]
    public Transform? camTrans { get; set; }

    [Authored]
    public bool isSetCam { get; set; }

    [Authored]
    public Transform? parent { get; set; }

    protected override void Send(TarvekActorData data, Transform actor)
    {
        if (isSetCam)
        {
            if (camTrans.IsAlive())
                CutsceneScripts.CallAvatarAction(data.AvatarId, "SetAvatarCamera", camTrans, Cutscene);
            return;
        }

        Call(data, "CancelSetAvatarCamera");
        if (camTrans.IsAlive())
            Reparent.Under(camTrans, parent);
    }
}
