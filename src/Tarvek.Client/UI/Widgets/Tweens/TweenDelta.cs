/*
 * Restarts the tweens found on its object whenever the unscaled clock reaches startTime. The list
 * is taken once, on the first frame, so tweens added later are not replayed.
 */
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>Replays every tween of its object each <see cref="deltaTime"/> seconds while it is enabled.</summary>
public sealed class TweenDelta : Component
{
    [Authored]
    public float deltaTime = 1;

    public UITween[] tweens = [];
    public float startTime;

    protected override void OnFirstFrame()
    {
        startTime = Time.Unscaled;
        tweens = [.. SceneObject.GetComponents<UITween>()];
    }

    protected override void Update()
    {
        if (startTime > Time.Unscaled || tweens.Length == 0)
            return;

        // Counted from now, not from the time that was due, so a late frame delays later rounds
        // too.
        startTime = Time.Unscaled + deltaTime;
        foreach (var tween in tweens)
        {
            if (!tween.IsAlive())
                continue;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}
