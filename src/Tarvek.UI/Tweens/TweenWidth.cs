namespace Tarvek.UI.Tweens;

/// <summary>Tweens the width of the object's widget. As an experience bar it can run past full and start again from nothing.</summary>
public sealed class TweenWidth : ValueTween<int>
{
    public TweenWidth() => from = to = 100;

    /// <summary>Whether the table above the widget is laid out again as the width changes.</summary>
    [Authored]
    public bool UpdatesTable { get; set; }

    /// <summary>Whether the run wraps past <see cref="maxValue"/>.</summary>
    public bool bTurn { get; set; }

    /// <summary>The end width before wrapping.</summary>
    public int fto { get; set; }

    /// <summary>The width of the full bar.</summary>
    public int maxValue { get; set; }

    public override int value
    {
        get => GetComponent<UIWidget>()?.Width ?? 0;
        set => GetComponent<UIWidget>()?.Width = value;
    }

    /// <summary>Grows the widget to <paramref name="toVal"/>, by way of the full bar when that is less than it has.</summary>
    /// <param name="duration">The seconds that a whole bar of <paramref name="maxVal"/> would take.</param>
    /// <param name="callback">The id of the script callback for the end; 0 for none.</param>
    public static TweenWidth Begin(SceneObject go, float duration, float delay, int toVal, int maxVal, int callback)
    {
        var tween = Begin<TweenWidth>(go, duration, delay);
        (tween.from, tween.to, tween.maxValue) = (tween.value, toVal, maxVal);
        tween.bTurn = tween.from > toVal;
        tween.fto = tween.bTurn ? toVal + maxVal : toVal;
        if (callback != 0)
            tween.Finished.Add(new EventDelegate(callback, go, bHasParams: false));

        // Asked before the duration is scaled: a run with no way to go still ends in a step, and tells the script.
        tween.SkipIfInstant();
        tween.duration = maxVal > 0 ? Math.Abs(tween.fto - tween.from) * duration / maxVal : 0;
        return tween;
    }

    protected override int Blend(float factor)
    {
        var width = Scalar.RoundToInt(float.Lerp(from, bTurn ? fto : to, factor));
        return bTurn && width >= maxValue ? width - maxValue : width;
    }

    protected override void Apply(float factor)
    {
        base.Apply(factor);
        if (UpdatesTable)
            GetComponentInParent<UITable>()?.RepositionNow = true;
    }
}
