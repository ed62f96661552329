using System.Runtime.CompilerServices;
using Tarvek.Client.UI.Facade;
using Tarvek.UI.Tweens;

namespace Tarvek.Client;

// "Playing forward" starts a tween over from its beginning; "playing backward" turns it round where it stands.
internal sealed partial class UIUtil
{
    private static readonly FailureLine SliderLines = new(null, "TweenSlider - No such script - {1}");

    /// <summary>Makes the callback the handler of the end of a position tween; 0 removes it.</summary>
    public static void AddPlayPositionTweenFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenPosition>(trans, callback);

    /// <summary>Makes the callback the handler of the end of a scale tween; 0 removes it.</summary>
    public static void AddPlayScaleTweenFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenScale>(trans, callback);

    /// <summary>Makes the callback the handler of the end of an alpha tween; 0 removes it.</summary>
    public static void AddPlayAlphaTweenFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenAlpha>(trans, callback);

    /// <summary>Makes the callback the handler of the end of a colour tween; 0 removes it.</summary>
    public static void AddPlayColorTweenFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenColor>(trans, callback);

    /// <summary>Makes the callback the handler of the end of a width tween; 0 removes it.</summary>
    public static void AddPlayTweenWidthFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenWidth>(trans, callback);

    /// <summary>Makes the callback the handler of the end of a transform tween; 0 removes it.</summary>
    public static void AddPlayTweenTransformFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenTransform>(trans, callback);

    /// <summary>Makes the callback the handler of the end of a rotation tween; 0 removes it.</summary>
    public static void AddPlayTweenRotationFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenRotation>(trans, callback);

    /// <summary>Makes the callback the handler of the end of a slider tween; 0 removes it.</summary>
    public static void AddPlayTweenSliderFinishEvent(Transform? trans, int callback) =>
        BindFinish<TweenSlider>(trans, callback);

    /// <summary>Makes the callback the handler of the end of the tweens that a play-tween component plays; 0 removes it.</summary>
    public static void AddPlayTweenFinishEvent(Transform? trans, int callback)
    {
        if (Target.Find<UIPlayTween>(trans, FailureLine.Plain) is { } player)
            player.Finished.BindOrClear(callback, player.SceneObject);
    }

    /// <summary>
    /// Plays every tween on the object from its start, and reports the end of the last of them, in their order, that takes
    /// time: not necessarily the one that ends last. An object whose tweens all take none is the script's error.
    /// </summary>
    public static void PlayAllTweenOnObj(Transform? trans, int callback)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var tweens = trans.SceneObject.GetComponents<UITween>();
        if (tweens.Count == 0)
        {
            Log.Error($"PlayAllTweenOnObj - No such script - {trans.Name}");
            return;
        }

        UITween? timed = null;
        foreach (var tween in tweens)
        {
            var duration = tween.duration;
            tween.Restart();
            if (duration > 0)
                timed = tween;
        }
        if (timed is null)
            throw new LuaException($"PlayAllTweenOnObj: no tween on '{trans.Name}' takes any time.");
        timed.Finished.BindOrClear(callback, timed.SceneObject);
    }

    /// <summary>Plays every tween on and below the target from its start.</summary>
    public static void ReStartChildrenTween(Transform? trans) =>
        trans?.GetComponentsInChildren<UITween>().ForEach(static tween => tween.Restart());

    /// <summary>Stops every tween on and below the target at its start.</summary>
    public static void ResetChildsTween(Transform parent) => parent.GetComponentsInChildren<UITween>().ForEach(Stop);

    /// <summary>Stops at their start the tweens of one group on the target itself.</summary>
    public static void StopTweenByGroup(Transform? trans, int group)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            trans.SceneObject.GetComponents<UITween>().FindAll(tween => tween.Group == group).ForEach(Stop);
    }

    /// <summary>Has a play-tween component play its tweens from their start, forward or backward.</summary>
    public static void PlayUIPlayTween(Transform? trans, bool playDir)
    {
        if (Target.Find<UIPlayTween>(trans, FailureLine.Plain) is not { } player)
            return;

        player.ResetsOnPlay = true;
        player.Play(playDir);
    }

    /// <summary>Has a play-tween component play the tweens of one group on another object.</summary>
    public static void PlayTransformTween(Transform? trans, Transform? target, int group, bool playDir) =>
        AimPlayTween(trans, target, group)?.Play(playDir);

    /// <summary>As PlayTransformTween, from the tweens' start.</summary>
    public static void PlayTween(Transform? trans, Transform? target, int group, bool playDir)
    {
        if (AimPlayTween(trans, target, group) is not { } player)
            return;

        player.ResetsOnPlay = true;
        player.Play(playDir);
    }

    /// <summary>Tweens a widget's width from one number to another, once or over and over.</summary>
    public static void PlayTweenWidth(Transform? trans, int from, int to, bool isLoop, float durationTime, float delay)
    {
        if (Target.Find<TweenWidth>(trans, FailureLine.Plain) is not { } tween)
            return;

        (tween.from, tween.to, tween.Style) = (from, to, StyleOf(isLoop));
        (tween.delay, tween.duration) = (delay, durationTime);
        tween.Restart();
    }

    /// <summary>Grows a bar to <paramref name="toVal"/> of <paramref name="maxVal"/>, by way of full when that is less, and reports the end.</summary>
    public static void TweenWidthBegin(
        Transform trans,
        float duration,
        float delay,
        int toVal,
        int maxVal,
        int callback
    ) => TweenWidth.Begin(trans.SceneObject, duration, delay, toVal, maxVal, callback);

    /// <summary>Moves a slider to <paramref name="toVal"/>, by way of full when that is less, and reports the end.</summary>
    public static void TweenSliderBegin(Transform trans, float duration, float delay, float toVal, int callback) =>
        TweenSlider.Begin(trans.SceneObject, duration, delay, toVal, callback);

    /// <summary>Plays a slider tween from its start, or backward; a negative <paramref name="from"/> starts where the slider is.</summary>
    public static void PlaySliderTween(
        Transform trans,
        float from,
        float to,
        float duration,
        float delay,
        bool isReverse
    )
    {
        if (Target.Find<TweenSlider>(trans, SliderLines) is not { } tween)
            return;

        if (!(from >= 0))
            from = tween.value;
        (tween.from, tween.to, tween.delay, tween.duration) = (from, to, delay, duration);
        tween.ResetToBeginning();
        tween.Play(forward: !isReverse);
    }

    private static void BindFinish<T>(Transform? trans, int callback, [CallerMemberName] string operation = "")
        where T : UITween
    {
        if (Target.Find<T>(trans, FailureLine.Plain, operation) is { } tween)
            tween.Finished.BindOrClear(callback, tween.SceneObject);
    }

    private static UIPlayTween? AimPlayTween(
        Transform? trans,
        Transform? target,
        int group,
        [CallerMemberName] string operation = ""
    )
    {
        if (!trans.IsAlive() || !target.IsAlive())
        {
            Log.Error($"{operation} - bad trans");
            return null;
        }
        if (Target.Find<UIPlayTween>(trans, FailureLine.Plain, operation) is not { } player)
            return null;

        (player.Target, player.Group) = (target.SceneObject, group);
        return player;
    }

    private static void PlayWay(UITween tween, bool forward)
    {
        if (forward)
            tween.Restart();
        else
            tween.PlayReverse();
    }

    private static void Stop(UITween tween)
    {
        tween.ResetToBeginning();
        tween.Enabled = false;
    }

    private static TweenStyle StyleOf(bool isLoop) => isLoop ? TweenStyle.Loop : TweenStyle.Once;
}
