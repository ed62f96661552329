using Tarvek.UI.Controls;

namespace Tarvek.UI.Tweens;

/// <summary>Tweens the value of the object's slider. Like an experience bar it can run past full and start again from 0.</summary>
public sealed class TweenSlider : ValueTween<float>
{
    private UISlider? mSlider;
    private bool mCached;

    public TweenSlider() => from = to = fto = 1;

    /// <summary>Whether the run wraps past 1.</summary>
    public bool bTurn { get; set; }

    /// <summary>The end value before wrapping.</summary>
    public float fto { get; set; }

    /// <summary>The slider's value; 0 without a slider.</summary>
    public override float value
    {
        get => Slider?.Value ?? 0;
        set => Slider?.Value = value;
    }

    private UISlider? Slider
    {
        get
        {
            if (!mCached)
                (mSlider, mCached) = (GetComponent<UISlider>(), true);
            return mSlider.OrNull();
        }
    }

    /// <summary>Moves the slider to <paramref name="toVal"/>, by way of full when that is less than it has.</summary>
    /// <param name="duration">The seconds that the whole bar would take.</param>
    /// <param name="callback">The id of the script callback for the end; 0 for none.</param>
    public static TweenSlider Begin(SceneObject go, float duration, float delay, float toVal, int callback)
    {
        var tween = Begin<TweenSlider>(go, duration, delay);
        (tween.from, tween.to) = (tween.value, toVal);
        tween.bTurn = tween.from > toVal;
        tween.fto = tween.bTurn ? toVal + 1 : toVal;
        if (callback != 0)
            tween.Finished.Add(new EventDelegate(callback, go, bHasParams: false));

        // Asked before the duration is scaled: a run with no way to go still ends in a step, and tells the script.
        tween.SkipIfInstant();
        tween.duration = Math.Abs(tween.fto - tween.from) * duration;
        return tween;
    }

    protected override float Blend(float factor)
    {
        var place = float.Lerp(from, bTurn ? fto : to, factor);
        return bTurn && place >= 1 ? place - 1 : place;
    }
}
