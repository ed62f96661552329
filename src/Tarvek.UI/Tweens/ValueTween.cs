namespace Tarvek.UI.Tweens;

/// <summary>A tween that blends one value of its object between two ends.</summary>
public abstract class ValueTween<T> : UITween
    where T : struct
{
    [Authored]
    public T from { get; set; }

    [Authored]
    public T to { get; set; }

    /// <summary>The animated value as the object has it now.</summary>
    public abstract T value { get; set; }

    /// <summary>Starts a tween of this class from the object's present value to <paramref name="target"/>.</summary>
    protected static TTween BeginTowards<TTween>(SceneObject go, float duration, T target, float delay = 0)
        where TTween : ValueTween<T>, new()
    {
        var tween = Begin<TTween>(go, duration, delay);
        (tween.from, tween.to) = (tween.value, target);
        tween.SkipIfInstant();
        return tween;
    }

    /// <summary>The value at <paramref name="factor"/>, which a curve may have taken outside 0..1.</summary>
    protected abstract T Blend(float factor);

    protected override void Apply(float factor) => value = Blend(factor);
}
