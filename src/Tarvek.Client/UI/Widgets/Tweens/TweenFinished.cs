using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>Finish handlers that screens bind to their tweens: play one back, or end a colour ping-pong after one round.</summary>
public sealed class TweenFinished : Component
{
    public float endTime;
    public bool bColorTime;
    public UITween? playColorTween;
    public Color col;
    public UIWidget? widget;

    public void PlayReverse(UITween? tween) => tween?.PlayReverse();

    /// <summary>Stops a colour ping-pong after one pass each way, and gives its widget back the colour it had.</summary>
    public void PlayColorPingPongOnce(UITween? tween)
    {
        if (tween is null)
            return;
        (playColorTween, widget) = (tween, tween.GetComponent<UIWidget>());
        col = widget?.Color ?? Color.White;
        endTime = Time.Unscaled + (tween.duration + tween.delay) * 2;
        bColorTime = true;
    }

    protected override void Update()
    {
        if (!bColorTime || Time.Unscaled < endTime)
            return;

        bColorTime = false;
        if (playColorTween.IsAlive())
        {
            playColorTween.StopAllRoutines();
            playColorTween.Enabled = false;
        }
        if (widget.IsAlive())
            widget.Color = col;
        playColorTween = null;
    }
}
