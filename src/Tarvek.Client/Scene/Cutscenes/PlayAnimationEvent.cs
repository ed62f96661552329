/*
 * Trigger plays at once if the actor is active and has a ClipPlayer; otherwise it wakes the actor
 * and leaves a routine to look for the player. Both paths meet in Play, which tells the scripts,
 * starts the clip and keeps its state in currstate. End undoes this: it stops the wait, stops a
 * clip that does not loop, and sends the closing 0 for the 1 that Play sent. KeepToClip shortens
 * the action to a clip that plays once.
 */
using Tarvek.Client.Core;
using Tarvek.Engine.Animations;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>
/// Plays a clip on its actor's animation component and tells the scripts, so that the avatar's own behaviour pauses
/// while it plays. An actor whose component is not there yet is looked at three more times, half a second apart.
/// </summary>
public sealed class PlayAnimationEvent : CutsceneAction
{
    private const int MostWaits = 3;
    private const float WaitBetweenLooks = 0.5f;

    private Routine? waiting;

    [Authored]
    public bool stopBehaviour { get; set; } = true;

    [Authored]
    public bool RestartBehaviour { get; set; } = true;

    [Authored]
    public AnimationClip? animationClip { get; set; }

    [Authored]
    public string anim { get; set; } = "";

    [Authored]
    public WrapMode wrapMode { get; set; }

    [Authored]
    public float speed { get; set; } = 1;

    public ClipState? currstate { get; private set; }

    /// <summary>
    /// Counts the half-second waits of the current search; Trigger sets it back to 0.
    /// </summary>
    public int yieldNum { get; private set; }

    protected override bool NeedsActor => true;

    public override void Trigger(Transform? actor)
    {
        var player = actor!.SceneObject.GetComponentInChildren<ClipPlayer>(includeInactive: true);
        if (actor.SceneObject.ActiveInHierarchy && player is not null)
        {
            Play(actor, player);
            return;
        }

        actor.SceneObject.SetActive(true);
        yieldNum = 0;
        // Without a game manager no routine starts, and the clip is not played.
        waiting = GGameManager.Instance?.StartRoutine(WaitForPlayer(actor));
    }

    public override void UpdateTime(Transform? actor, float time, float deltaTime) => KeepToClip();

    public override void End(Transform? actor)
    {
        // A wait that outlived the action would tell the scripts to stop the avatar with nothing to restart it.
        waiting?.Stop();
        waiting = null;

        // A clip in Loop mode is left running after the action. currstate is null if Play never
        // got as far as starting a clip.
        var player = actor!.SceneObject.GetComponentInChildren<ClipPlayer>();
        if (player is not null && currstate.IsAlive() && currstate.WrapMode != WrapMode.Loop)
            player.Stop();

        if (TarvekActorData.Of(actor) is not { } data)
            return;

        CutsceneScripts.CallAction("AvatarPlayCgAnimation", [data.SpawnId, 0], [], Cutscene);
        if (stopBehaviour && RestartBehaviour)
            CutsceneScripts.CallAction("HandleAvatarBehaviour", [data.SpawnId, 0], [], Cutscene);
    }

    public override void Stop(Transform? actor) => End(actor);

    private IEnumerator<Wait> WaitForPlayer(Transform actor)
    {
        // Play cannot run before this first wait, so Trigger has stored the routine by the time
        // Play clears the field.
        yield return Wait.EndOfFrame;
        while (actor.IsAlive())
        {
            if (actor.SceneObject.GetComponentInChildren<ClipPlayer>(includeInactive: true) is { } player)
            {
                Play(actor, player);
                yield break;
            }

            // The looks come at the end of the frame and then after about 0.5, 1 and 1.5 seconds.
            // At the fourth look yieldNum is 3, and the search gives up with an error.
            if (yieldNum == MostWaits)
            {
                Log.Error("错误，没有找到动画组件" + (TarvekActorData.Of(actor)?.SpawnId ?? 0));
                yield break;
            }

            yield return Wait.Seconds(WaitBetweenLooks);
            yieldNum++;
        }
    }

    private void Play(Transform actor, ClipPlayer player)
    {
        // From here End has no wait left to stop, whether Play was reached from Trigger or from
        // the routine.
        waiting = null;
        var data = TarvekActorData.Of(actor);
        if (stopBehaviour && data is not null)
            CutsceneScripts.CallAction("HandleAvatarBehaviour", [data.SpawnId, 1], [], Cutscene);

        // The clip found by name is kept, so the search is not repeated, and its length can now
        // limit the action.
        if (animationClip is null && anim.Length > 0)
        {
            animationClip = player.FindClip(anim);
            KeepToClip();
        }

        if (animationClip is null)
        {
            Log.Error("错误，没有找到动画文件" + anim);
            return;
        }

        if (data is not null)
            CutsceneScripts.CallAction("AvatarPlayCgAnimation", [data.SpawnId, 1], [], Cutscene);
        // The player needs the clip before it can play it by name and give back its state.
        if (player.FindState(animationClip.Name) is null)
            player.AddClip(animationClip);
        player.Play(animationClip.Name);

        var state = player.FindState(animationClip.Name)!;
        (state.Speed, state.WrapMode, state.NormalizedTime) = (speed, wrapMode, 0);
        currstate = state;
    }

    /// <summary>A clip that plays once ends the action when it ends.</summary>
    private void KeepToClip()
    {
        // Duration is only ever shortened: with a clip of 2 seconds, 5 becomes 2 and 1 stays 1.
        // Loop and PingPong have no end of their own and keep the authored length.
        if (animationClip is { } clip && wrapMode is not (WrapMode.Loop or WrapMode.PingPong) && Duration > clip.Length)
            Duration = clip.Length;
    }
}
