namespace Tarvek.UI.Tweens;

/// <summary>Tweens the alpha of the object's widget or panel, and so of everything below it.</summary>
public sealed class TweenAlpha : ValueTween<float>
{
    public TweenAlpha() => from = to = 1;

    public override float value
    {
        get => GetComponent<UIRectangle>()?.Alpha ?? 1;
        set => GetComponent<UIRectangle>()?.Alpha = value;
    }

    /// <summary>Fades the object from its present alpha to <paramref name="alpha"/> in so many seconds.</summary>
    public static TweenAlpha Begin(SceneObject go, float duration, float alpha, float delay = 0) =>
        BeginTowards<TweenAlpha>(go, duration, alpha, delay);

    protected override float Blend(float factor) => float.Lerp(from, to, factor);
}
