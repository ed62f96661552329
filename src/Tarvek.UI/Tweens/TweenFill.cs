using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tweens;

/// <summary>Tweens how much of the object's filled sprite or texture shows, from 0 to 1.</summary>
public sealed class TweenFill : ValueTween<float>
{
    public TweenFill() => from = to = 1;

    public override float value
    {
        get => GetComponent<UIBasicSprite>()?.fillAmount ?? 0;
        set => GetComponent<UIBasicSprite>()?.fillAmount = value;
    }

    protected override float Blend(float factor) => float.Lerp(from, to, factor);
}
