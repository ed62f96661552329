namespace Tarvek.UI.Tweens;

/// <summary>Tweens the local scale, directly or by way of a middle value.</summary>
public sealed class TweenScale : ValueTween<Vector3>
{
    public TweenScale() => from = to = Vector3.One;

    /// <summary>The scale at half time, while <see cref="hasMiddle"/> is set.</summary>
    [Authored]
    public Vector3 middle { get; set; } = Vector3.One;

    [Authored]
    public bool hasMiddle { get; set; }

    public override Vector3 value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    /// <summary>Scales the object from its present scale to <paramref name="toScale"/> in so many seconds.</summary>
    public static TweenScale Begin(SceneObject go, float duration, Vector3 toScale) =>
        BeginTowards<TweenScale>(go, duration, toScale);

    /// <summary>Scales the object to <paramref name="toScale"/>, passing <paramref name="middleScale"/> at half time.</summary>
    public static TweenScale Begin(SceneObject go, float duration, Vector3 middleScale, Vector3 toScale)
    {
        var tween = Begin(go, duration, toScale);
        (tween.middle, tween.hasMiddle) = (middleScale, true);
        return tween;
    }

    protected override Vector3 Blend(float factor) =>
        !hasMiddle ? Vector3.Lerp(from, to, factor)
        : factor < 0.5f ? Vector3.Lerp(from, middle, 2 * factor)
        : Vector3.Lerp(middle, to, 2 * factor - 1);
}
