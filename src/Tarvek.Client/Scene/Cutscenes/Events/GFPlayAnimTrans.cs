/*
 * Plays a clip on a transform that is authored or found through the scripts by spawnId. Trigger
 * settles the target, wakes its object, moves it to a layer if one is named, and passes the
 * ClipPlayer found under it to Play. The looked-up transform and clip are stored back in trans and
 * animationClip, so a later Trigger starts from them.
 */
using Tarvek.Client.Scene.Pooling;
using Tarvek.Client.Script;
using Tarvek.Engine.Animations;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Plays a clip on a transform of the scene, or on an avatar found by its spawn id.</summary>
public sealed class GFPlayAnimTrans : CutsceneEvent
{
    [Authored]
    public int spawnId { get; set; }

    [Authored]
    public AnimationClip? animationClip { get; set; }

    [Authored]
    public string anim { get; set; } = "";

    [Authored]
    public WrapMode wrapMode { get; set; }

    [Authored]
    public float speed { get; set; } = 1;

    [Authored]
    public Transform? trans { get; set; }

    [Authored]
    public bool setTran { get; set; }

    [Authored]
    public string layerName { get; set; } = "";

    public ClipState? currstate { get; private set; }

    public override void Trigger(Transform? actor)
    {
        if (trans is null && !setTran)
            trans = LuaClient.Instance?.getAvatarTrans?.Invoke<int, Transform>(spawnId);
        if (setTran)
            CutsceneScripts.CallActionTransform("SetAvatarParent", [spawnId], null, trans.OrNull());
        if (!trans.IsAlive())
            return;

        // Woken before the search below, which does not ask for inactive objects.
        if (!trans.SceneObject.ActiveSelf)
            trans.SceneObject.SetActive(true);
        // A name that Layers.Find answers with a negative number leaves the layers as they are.
        if (layerName.Length > 0 && Layers.Find(layerName) is var layer and >= 0)
            GObjectDespawner.SetLayerRecursively(trans.SceneObject, layer);

        if (trans.SceneObject.GetComponentInChildren<ClipPlayer>() is { } player)
            Play(player);
    }

    private void Play(ClipPlayer player)
    {
        if (animationClip is null && anim.Length > 0)
            animationClip = player.FindClip(anim);
        if (animationClip is null)
            return;

        // The clip must be added before it is played by name; the state read back below relies on
        // that too.
        if (player.FindState(animationClip.Name) is null)
            player.AddClip(animationClip);
        player.Play(animationClip.Name);
        var state = player.FindState(animationClip.Name)!;
        (state.Speed, state.WrapMode, state.NormalizedTime) = (speed, wrapMode, 0);
        currstate = state;
    }
}
