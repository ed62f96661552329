namespace Tarvek.Kits.Tweening;

/// <summary>How a tween spreads its progress over its time. None of them overshoots.</summary>
public enum Ease
{
    Linear,
    QuadraticIn,
    QuadraticOut,
    QuadraticInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
}

public static class EaseExtensions
{
    /// <summary>The progress at <paramref name="t"/>, the share of the time that has passed.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            Ease.QuadraticIn => t * t,
            Ease.QuadraticOut => 1 - Ease.QuadraticIn.Evaluate(1 - t),
            Ease.QuadraticInOut => InThenOut(Ease.QuadraticIn, t),
            Ease.CubicIn => t * t * t,
            Ease.CubicOut => 1 - Ease.CubicIn.Evaluate(1 - t),
            Ease.CubicInOut => InThenOut(Ease.CubicIn, t),
            _ => t,
        };

    private static float InThenOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;
}
