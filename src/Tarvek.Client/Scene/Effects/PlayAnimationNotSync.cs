using Tarvek.Engine.Animations;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Starts its object's animation after a delay of its own, so that copies of a decoration do not move in step.</summary>
internal sealed class PlayAnimationNotSync : Component
{
    public ClipPlayer? ani;

    [Authored]
    public float delayTime;

    protected override void OnCreated()
    {
        ani = GetComponent<ClipPlayer>();
        if (ani is null)
            return;

        ani.PlayOnEnable = false;
        if (ani.IsPlaying())
            ani.Stop();
    }

    protected override void OnFirstFrame()
    {
        if (delayTime <= 0)
            Play();
        else
            CallAfter(nameof(Play), delayTime);
    }

    private void Play() => ani.OrNull()?.Play();
}
