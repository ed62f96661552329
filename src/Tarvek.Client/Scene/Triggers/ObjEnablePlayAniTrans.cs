/*
 * Passes a spawn id and a transform to the scripts, then starts one clip on the clip player found
 * below that transform. OnEnabled makes the first attempt, and LateUpdate repeats PlayAnim while
 * sanimation is empty, so that field both ends the retries and blocks a second start. OnDisabled
 * clears it, which lets the next enable play the clip again.
 */
using Tarvek.Engine.Animations;

namespace Tarvek.Client.Scene.Triggers;

/// <summary>
/// Hands an avatar to the scripts and plays a clip on it when its own object is enabled, trying again every half
/// second until the avatar's model, and with it its clip player, exists.
/// </summary>
internal sealed class ObjEnablePlayAniTrans : Component
{
    private const float RetrySeconds = 0.5f;

    [Authored]
    public int spawnId;

    [Authored]
    public AnimationClip? animationClip;

    [Authored]
    public string? anim;

    [Authored]
    public WrapMode wrapMode;

    [Authored]
    public float speed = 1;

    [Authored]
    public Transform? trans;

    [Authored]
    public bool setTran = true;

    public ClipState? currstate;

    [Authored]
    public string layerName = "";

    public ClipPlayer? sanimation;
    public float lastTime;

    protected override void OnEnabled()
    {
        if (!trans.IsAlive())
        {
            Log.Error($"ObjEnablePlayAniTrans on {Name}: the avatar transform is missing");
            return;
        }
        if (!trans.SceneObject.ActiveSelf)
            trans.SceneObject.SetActive(true);
        PlayAnim();
    }

    protected override void LateUpdate()
    {
        if (!trans.IsAlive() || sanimation.IsAlive())
            return;
        if (Time.Now - lastTime < RetrySeconds)
            return;

        lastTime = Time.Now;
        PlayAnim();
    }

    protected override void OnDisabled() => sanimation = null;

    private void PlayAnim()
    {
        if (sanimation.IsAlive() || !trans.IsAlive())
            return;

        // Asked again at each attempt until a clip player is found below trans.
        if (setTran)
            ScriptCall.ActionTransform("SetAvatarParent", [spawnId], null, trans);
        if (!string.IsNullOrEmpty(layerName))
            SetLayerOfAll(trans, Layers.Find(layerName));

        sanimation = trans.SceneObject.GetComponentInChildren<ClipPlayer>();
        if (sanimation is null)
            return;
        // An authored clip wins over the name in anim; a clip found by name is kept, so later
        // plays skip the search.
        if (animationClip is null && !string.IsNullOrEmpty(anim))
            animationClip = sanimation.FindClip(anim);
        if (animationClip is not { } clip)
            return;

        // Play goes by name, so a clip that the player does not hold yet is added first.
        if (sanimation.FindState(clip.Name) is null)
            sanimation.AddClip(clip);
        ScriptCall.ActionTransform("InterruptAvatarState", [spawnId], null, Transform);
        sanimation.Play(clip.Name);
        if (sanimation.FindState(clip.Name) is { } state)
        {
            // Time 0 starts the clip from its beginning, even when an earlier play left its state
            // part way.
            currstate = state;
            (state.Speed, state.WrapMode, state.NormalizedTime) = (speed, wrapMode, 0);
        }
    }

    private static void SetLayerOfAll(Transform top, int layer)
    {
        // A negative layer leaves the whole tree on the layers it has.
        if (layer < 0)
            return;
        top.SceneObject.Layer = layer;
        foreach (var child in top.Children)
            SetLayerOfAll(child, layer);
    }
}
