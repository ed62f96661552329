/*
 * Plays the clip players, animators and particle systems found below its object. PlayOnce, which
 * the first frame calls, starts the animations at once and leaves the particles to a routine that
 * waits first; PlayLoop starts them all together. Both set bLoop, which tells Update whether to
 * restart finished animators.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Particles;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Starts an effect's animations and, a moment later, its particles; once or over and over.</summary>
internal sealed class ParticleAndAnimation : Component
{
    /// <summary>The state that animators with an avatar play.</summary>
    [Authored]
    public string strSelectAnim = "";

    [Authored]
    public bool bLoop;

    /// <summary>Seconds between the animations and the particles of a single play.</summary>
    [Authored]
    public float wait_time = 0.2f;

    public void PlayOnce()
    {
        bLoop = false;
        // A loop before leaves the players looping; a single play ends them.
        foreach (var player in GetComponentsInChildren<ClipPlayer>(includeInactive: true))
        {
            player.WrapMode = WrapMode.Once;
            player.Play();
        }
        ReplayAnimators();
        StartRoutine(PlayParticlesLater());
    }

    public void PlayLoop()
    {
        bLoop = true;
        foreach (var system in GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            system.Loop = true;
            // The search already returns the nested systems, so each is played by itself rather
            // than again through its parent.
            system.Play(withChildren: false);
        }
        foreach (var player in GetComponentsInChildren<ClipPlayer>(includeInactive: true))
        {
            player.WrapMode = WrapMode.Loop;
            player.Play();
        }
        ReplayAnimators();
    }

    protected override void OnFirstFrame()
    {
        Log.Info($"wait_time:{wait_time}");
        PlayOnce();
    }

    protected override void Update()
    {
        if (!bLoop)
            return;

        using var _ = PooledList<Animator>.Borrow(out var animators);
        SceneObject.GetComponentsInChildren(animators);
        // Animators restart together, once the slowest has passed the end of its state: at 1.2 and
        // 0.8 both are left alone until the second also exceeds 1.
        if (animators.Count > 0 && animators.TrueForAll(static animator => animator.NormalizedTime > 1))
        {
            foreach (var animator in animators)
                animator.Play(animator.CurrentState, 0);
        }
    }

    private void ReplayAnimators()
    {
        // An animator without an avatar replays the state it is in, and the others go to
        // strSelectAnim; the 0 starts either from its beginning.
        foreach (var animator in GetComponentsInChildren<Animator>())
            animator.Play(animator.Avatar is null ? animator.CurrentState : strSelectAnim, 0);
    }

    private IEnumerator<Wait> PlayParticlesLater()
    {
        Log.Info($"t:{wait_time}");
        yield return Wait.Seconds(wait_time);
        // Systems are gathered after the wait, so children added in the meantime play too. Loop is
        // cleared because an earlier PlayLoop may have set it.
        foreach (var system in GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            system.Loop = false;
            system.Play(withChildren: false);
        }
    }
}
