namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Hangs a model of the cutscene on a socket of an avatar, or takes it back.</summary>
public sealed class GFSetAvatarSkeleton : AvatarEvent
{
    [Authored]
    public Transform? modelTrans { get; set; }

    [Authored]
    public int spawnId { get; set; }

    [Authored]
    public bool isSetModel { get; set; }

    [Authored]
    public Transform? parent { get; set; }

    [Authored]
    public int node { get; set; }

    protected override void Send(TarvekActorData data, Transform actor)
    {
        if (!modelTrans.IsAlive())
            return;

        if (isSetModel)
            CutsceneScripts.CallActionTransform("SetAvatarSkeleton", [spawnId, node], null, modelTrans);
        else
            Reparent.Under(modelTrans, parent);
    }
}
