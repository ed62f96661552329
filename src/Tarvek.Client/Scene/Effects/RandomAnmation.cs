using Tarvek.Engine.Animations;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Starts a looping clip at a random point, so that copies of one decoration do not move in step.</summary>
internal sealed class RandomAnmation : Component
{
    /// <summary>The share of the clip to start from; 0 chooses one at random.</summary>
    [Authored]
    public float random;

    /// <summary>The clip; the default one when left empty.</summary>
    [Authored]
    public string aniName = "";

    [Authored]
    public ClipPlayer? animation;

    protected override void OnFirstFrame()
    {
        if ((animation.OrNull() ?? GetComponent<ClipPlayer>()) is not { } player)
            return;

        animation = player;
        if (string.IsNullOrEmpty(aniName))
            aniName = player.DefaultClip?.Name ?? "";
        if (random == 0)
            random = Dice.Value;
        if (player.FindState(aniName) is { } state)
            state.NormalizedTime = random;
    }
}
