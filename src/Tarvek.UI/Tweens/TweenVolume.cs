using Tarvek.Engine.Sound;

namespace Tarvek.UI.Tweens;

/// <summary>Tweens the volume of the object's sound source. It never starts or stops the source.</summary>
public sealed class TweenVolume : ValueTween<float>
{
    public TweenVolume() => from = to = 1;

    public override float value
    {
        get => GetComponent<AudioSource>()?.Volume ?? 0;
        set => GetComponent<AudioSource>()?.Volume = value;
    }

    /// <summary>Fades the source from its present volume to <paramref name="volume"/> in so many seconds.</summary>
    public static TweenVolume Begin(SceneObject go, float duration, float volume) =>
        BeginTowards<TweenVolume>(go, duration, volume);

    protected override float Blend(float factor) => float.Lerp(from, to, factor);
}
