using Tarvek.Client.UI.Facade;
using Tarvek.UI.Sprites;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private const int QualityGroup = 77;
    private const float EndingSeconds = 0.1f;

    /// <summary>Fades a widget from one alpha to another, or back; a target without an alpha tween is given one.</summary>
    public static void PlayTweenAlpha(Transform? trans, float from, float to, float delay, float duration, bool playDir)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var tween = trans.SceneObject.GetOrAddComponent<TweenAlpha>();
        (tween.delay, tween.duration) = (delay, duration);
        if (playDir)
        {
            (tween.from, tween.to) = (from, to);
            tween.Restart();
        }
        else
            FadeBack(trans, tween);
    }

    /// <summary>Fades a widget in from <paramref name="from"/>, or back out.</summary>
    public static void PlayTweenAlpha(Transform? trans, float from, float delay, bool playDir)
    {
        if (Target.Find<TweenAlpha>(trans, FailureLine.Plain) is not { } tween)
            return;

        tween.delay = delay;
        if (playDir)
        {
            SetAlpha(trans!.GetComponent<UIWidget>(), from);
            tween.Restart();
        }
        else
            FadeBack(trans!, tween);
    }

    /// <summary>Fades a sprite in from full, or back out from nothing; the target must carry a sprite.</summary>
    public static void PlayTweenAlpha(Transform? trans, float delay, bool playDir)
    {
        if (Target.Find<TweenAlpha>(trans, FailureLine.Plain) is not { } tween)
            return;

        tween.delay = delay;
        var sprite = Target.Require<UISprite>(trans!, nameof(PlayTweenAlpha));
        SetAlpha(sprite, playDir ? 1 : 0);
        PlayWay(tween, playDir);
    }

    /// <summary>Plays an alpha tween from its start, or back from its end.</summary>
    public static void PlayTweenAlpha(Transform? trans, bool playDir)
    {
        if (Target.Find<TweenAlpha>(trans, FailureLine.Plain) is not { } tween)
            return;

        tween.value = playDir ? tween.from : tween.to;
        PlayWay(tween, playDir);
    }

    /// <summary>Plays an alpha tween from its start after a delay.</summary>
    public static void TweenAlphaPlayForwardTrans(Transform? trans, float delay)
    {
        if (trans is null)
        {
            Log.Info("TweenAlphaPlayForwardTrans trans null");
            return;
        }
        if (trans.GetComponent<TweenAlpha>() is not { } tween)
        {
            Log.Info("TweenAlphaPlayForwardTrans tween null");
            return;
        }

        tween.delay = delay;
        tween.Enabled = true;
        tween.Restart();
    }

    /// <summary>Plays an alpha tween from its start, or backward from where it stands.</summary>
    public static void PlayTweenWidgetAlpha(Transform? trans, bool playDir)
    {
        if (trans?.GetComponent<TweenAlpha>() is { } tween)
            PlayWay(tween, playDir);
    }

    /// <summary>Has a running alpha tween end within a tenth of a second.</summary>
    public static void SetTweenEndNow(Transform? trans) => trans?.GetComponent<TweenAlpha>()?.duration = EndingSeconds;

    /// <summary>Swings a widget between white and a colour until it is switched off, when it turns white.</summary>
    public static void PlayQualityTweenColor(Transform? trans, float duration, string to, bool enabledState)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            Swing(trans, duration, enabledState ? HexToColor(to) : Color.White, enabledState);
    }

    public static void PlayQualityTweenColor(Transform? trans, float duration, uint toHex, bool enabledState)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            Swing(trans, duration, HexToColor(toHex), enabledState);
    }

    /// <summary>Plays a colour tween from its start.</summary>
    public static void PlayTweenColor(Transform? trans) => Target.Find<TweenColor>(trans, FailureLine.Plain)?.Restart();

    /// <summary>Tweens a widget's colour from one "RRGGBB" to another and reports the end; 0 reports nothing.</summary>
    public static void PlayTweenColor(Transform? trans, float duration, string from, string to, int callback)
    {
        if (Target.Find<TweenColor>(trans, FailureLine.Plain) is { } tween)
            TweenColours(tween, duration, () => (HexToColor(from), HexToColor(to)), callback);
    }

    public static void PlayTweenColor(Transform? trans, float duration, uint fromHex, uint toHex, int callback)
    {
        if (Target.Find<TweenColor>(trans, FailureLine.Plain) is { } tween)
            TweenColours(tween, duration, () => (HexToColor(fromHex), HexToColor(toHex)), callback);
    }

    /// <summary>Runs or pauses a colour tween.</summary>
    public static void SetTweenColorState(Transform? trans, bool state) =>
        Target.Find<TweenColor>(trans, FailureLine.Plain)?.Enabled = state;

    /// <summary>Shows a colour tween's start again, without playing it; the tween is required.</summary>
    public static void ResetTweenColor(Transform? trans)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var tween = Target.Require<TweenColor>(trans);
        tween.value = tween.from;
        tween.ResetToBeginning();
    }

    private static void FadeBack(Transform trans, TweenAlpha tween)
    {
        SetAlpha(trans.GetComponent<UIWidget>(), 0);
        tween.PlayReverse();
    }

    private static void SetAlpha(UIWidget? widget, float alpha) => widget?.Color = widget.Color with { A = alpha };

    private static void Swing(Transform trans, float duration, Color to, bool enabledState)
    {
        if (!enabledState)
        {
            if (trans.GetComponent<TweenColor>() is { } running)
            {
                running.Enabled = false;
                Target.Require<UIWidget>(trans, nameof(PlayQualityTweenColor)).Color = Color.White;
            }
            return;
        }

        var tween = trans.SceneObject.GetOrAddComponent<TweenColor>();
        (tween.Group, tween.duration, tween.from, tween.to) = (QualityGroup, duration, Color.White, to);
        tween.Style = TweenStyle.PingPong;
        tween.Restart();
    }

    private static void TweenColours(TweenColor tween, float duration, Func<(Color, Color)> ends, int callback)
    {
        tween.Finished.BindOrClear(callback, tween.SceneObject);
        tween.duration = duration;
        (tween.from, tween.to) = ends();
        tween.Restart();
    }
}
