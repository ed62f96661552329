using Tarvek.Engine.Animations;

namespace Tarvek.Client.Scene.Creatures;

/// <summary>
/// Plays its object's default clip at a speed drawn anew every frame for every clip, so that a crowd of the same
/// creature never moves in step. An object without a clip player is left alone.
/// </summary>
internal abstract class ClipSpeedJitter : Component
{
    private ClipPlayer? animation;

    protected abstract float SlowestSpeed { get; }

    protected abstract float FastestSpeed { get; }

    protected override void OnFirstFrame() => animation = GetComponent<ClipPlayer>();

    protected override void Update()
    {
        if (!animation.IsAlive())
            return;

        foreach (var state in animation.States)
            state.Speed = Dice.Range(SlowestSpeed, FastestSpeed);
        if (animation.DefaultClip is { } clip)
            animation.Play(clip.Name);
    }
}
