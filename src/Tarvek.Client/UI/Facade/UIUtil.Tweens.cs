using System.Globalization;
using System.Runtime.CompilerServices;
using Tarvek.Client.UI.Facade;
using Tarvek.UI.Sprites;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

// "Playing forward" starts a tween over from its beginning; "playing backward" turns it round where it stands.
internal static partial class UIUtil
{
    private const int QualityGroup = 77;
    private const float EndingSeconds = 0.1f;
    private const float ShortestTurn = 0.01f;
    private const int CurveNumbers = 8;

    private static readonly FailureLine ScaleLines = new("{0} - bad trans", "TweenScale - No such script - {1}");
    private static readonly FailureLine ScaleStateLines = new(
        "TweenScale - bad trans",
        "TweenScale - No such script - {1}"
    );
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
        if (playDir)
            tween.Restart();
        else
            tween.PlayReverse();
    }

    /// <summary>Plays an alpha tween from its start, or back from its end.</summary>
    public static void PlayTweenAlpha(Transform? trans, bool playDir)
    {
        if (Target.Find<TweenAlpha>(trans, FailureLine.Plain) is not { } tween)
            return;

        tween.value = playDir ? tween.from : tween.to;
        if (playDir)
            tween.Restart();
        else
            tween.PlayReverse();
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

    /// <summary>Plays a scale tween from one scale to another.</summary>
    public static void PlayTweenScale(Transform? trans, Vector3 fromVec, Vector3 toVec)
    {
        if (Target.Find<TweenScale>(trans, ScaleLines) is not { } tween)
            return;

        (tween.from, tween.to) = (fromVec, toVec);
        tween.Restart();
    }

    /// <summary>As the three-argument form; the delay and duration are stored after the tween has started.</summary>
    public static void PlayTweenScale(Transform? trans, Vector3 fromVec, Vector3 toVec, float duration, float delay)
    {
        if (Target.Find<TweenScale>(trans, ScaleLines) is not { } tween)
            return;

        (tween.from, tween.to) = (fromVec, toVec);
        tween.Restart();
        (tween.delay, tween.duration) = (delay, duration);
    }

    /// <summary>Plays a scale tween from its start, or backward from where it stands.</summary>
    public static void PlayTweenScale(Transform? trans, bool forward)
    {
        if (Target.Find<TweenScale>(trans, ScaleLines) is { } tween)
            PlayWay(tween, forward);
    }

    /// <summary>Runs or pauses a scale tween.</summary>
    public static void SetTweenScaleState(Transform? trans, bool state) =>
        Target.Find<TweenScale>(trans, ScaleStateLines)?.Enabled = state;

    /// <summary>Scales a panel from one scale to another; a target without a scale tween is given one.</summary>
    public static void PlayUIPanelTweenScale(
        Transform? trans,
        Vector3 formSca,
        Vector3 toSca,
        float durationTime,
        float delay
    )
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var tween = trans.SceneObject.GetOrAddComponent<TweenScale>();
        tween.Enabled = true;
        (tween.from, tween.to, tween.delay, tween.duration) = (formSca, toSca, delay, durationTime);
        tween.Restart();
    }

    /// <summary>Sets the ends of a position tween, without playing it.</summary>
    public static void SetTweenPosition(Transform? trans, Vector3 formPos, Vector3 toPos)
    {
        if (Target.Find<TweenPosition>(trans, FailureLine.Plain) is { } tween)
            (tween.from, tween.to) = (formPos, toPos);
    }

    /// <summary>Moves an object from one local position to another, once or over and over.</summary>
    public static void PlayTweenPosition(
        Transform? trans,
        Vector3 formPos,
        Vector3 toPos,
        bool isLoop,
        float durationTime,
        float delay
    )
    {
        if (Target.Find<TweenPosition>(trans, FailureLine.Plain) is not { } tween)
            return;

        tween.Enabled = true;
        (tween.from, tween.to, tween.Style) = (formPos, toPos, StyleOf(isLoop));
        (tween.delay, tween.duration) = (delay, durationTime);
        tween.Restart();
    }

    /// <summary>
    /// Moves a panel in the physics step, from one position to another, along a curve of two keys given as eight numbers:
    /// time, value, in-tangent and out-tangent of each. An empty table keeps the tween's curve.
    /// </summary>
    public static void PlayUIPanelTweenPosition(
        Transform? trans,
        Vector3 formPos,
        Vector3 toPos,
        float durationTime,
        float delay,
        LuaTable? ftable
    )
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var tween = trans.SceneObject.GetOrAddComponent<TweenPosition>();
        tween.Enabled = true;
        (tween.from, tween.to, tween.UsesFixedStep, tween.duration) = (formPos, toPos, true, durationTime);
        if (ftable is null)
            throw new LuaException("PlayUIPanelTweenPosition: the curve must be a table.");
        if (ftable.Length > 0)
            tween.Curve = CurveOf(ftable);
        tween.delay = delay;
        tween.Restart();
    }

    /// <summary>Plays a position tween on from where it stands: forward when <paramref name="isReverse"/> is true, as callers expect.</summary>
    public static void PlayTweenPositionImp(Transform? trans, bool isReverse)
    {
        if (Target.Find<TweenPosition>(trans, FailureLine.Plain) is not { } tween)
            return;

        tween.Enabled = true;
        tween.Play(forward: isReverse);
    }

    /// <summary>Runs or pauses a position tween.</summary>
    public static void SetTransformTweenPosition(Transform? trans, bool state) =>
        Target.Find<TweenPosition>(trans, FailureLine.Plain)?.Enabled = state;

    /// <summary>Moves, turns and scales an object from one transform to another, once or over and over.</summary>
    public static void PlayTweenTransform(
        Transform? trans,
        Transform? from,
        Transform? to,
        bool isLoop,
        float durationTime,
        float delay
    )
    {
        if (Target.Find<TweenTransform>(trans, FailureLine.Plain) is not { } tween)
            return;

        (tween.from, tween.to, tween.Style) = (from, to, StyleOf(isLoop));
        (tween.delay, tween.duration) = (delay, durationTime);
        tween.Restart();
    }

    /// <summary>As the six-argument form, from where the object is.</summary>
    public static void PlayTweenTransform(
        Transform? trans,
        Transform? to,
        bool isLoop,
        float durationTime,
        float delay
    ) => PlayTweenTransform(trans, trans, to, isLoop, durationTime, delay);

    /// <summary>Plays a transform tween from its start, or backward from where it stands.</summary>
    public static void PlayTweenTransform(Transform? trans, bool forward)
    {
        if (Target.Find<TweenTransform>(trans, FailureLine.Plain) is { } tween)
            PlayWay(tween, forward);
    }

    /// <summary>Stops a transform tween at its start.</summary>
    public static void ResetTweenTransform(Transform? trans)
    {
        if (Target.Find<TweenTransform>(trans, FailureLine.Plain) is { } tween)
            Stop(tween);
    }

    /// <summary>
    /// Turns an object about its y axis to <paramref name="angle"/> degrees at a turn a second. Of the start and the
    /// start less 360 it begins from the nearer, which is not always the shorter way round.
    /// </summary>
    public static void SetTransformTweenRotation(Transform? trans, int angle)
    {
        if (Target.Find<TweenRotation>(trans, FailureLine.Plain) is not { } tween)
            return;

        var start = (trans!.LocalEulerAngles.Y % 360 + 360) % 360;
        var target = (float)angle;
        tween.from = GetFromAngles(start, target);
        tween.to = new Vector3(0, target, 0);
        var duration = Math.Abs(target - tween.from.Y) / 360;
        tween.duration = duration > 0 ? duration : ShortestTurn;
        tween.Restart();
    }

    /// <summary>Runs or pauses a rotation tween.</summary>
    public static void SetTransformTweenRotation(Transform? trans, bool state) =>
        Target.Find<TweenRotation>(trans, FailureLine.Plain)?.Enabled = state;

    /// <summary>Turns an object from one set of angles to another, in degrees.</summary>
    public static void PlayTweenRotation(Transform? trans, Vector3 from, Vector3 to)
    {
        if (Target.Find<TweenRotation>(trans, FailureLine.Plain) is not { } tween)
            return;

        (tween.from, tween.to) = (from, to);
        tween.Restart();
    }

    /// <summary>Plays a rotation tween on from where it stands.</summary>
    public static void PlayTweenRotation(Transform tf) =>
        Target.Find<TweenRotation>(tf, FailureLine.Plain.ComponentOnly)?.PlayForward();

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

    /// <summary>The angles to turn from: of the start and the start less 360, the nearer to the target; a tie keeps the start.</summary>
    private static Vector3 GetFromAngles(float start, float target) =>
        new(0, Math.Abs(start - target) > Math.Abs(start - 360 - target) ? start - 360 : start, 0);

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

    private static TweenStyle StyleOf(bool isLoop) => isLoop ? TweenStyle.Loop : TweenStyle.Once;

    private static Curve CurveOf(LuaTable numbers)
    {
        if (numbers.Length < CurveNumbers)
            throw new LuaException(
                $"PlayUIPanelTweenPosition: a curve takes {CurveNumbers} numbers, not {numbers.Length}."
            );

        var values = new float[CurveNumbers];
        for (var i = 0; i < CurveNumbers; i++)
            values[i] = numbers[i + 1] switch
            {
                null => 0,
                double number => (float)number,
                string text
                    when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) =>
                    number,
                var other => throw new LuaException($"PlayUIPanelTweenPosition: {other} is not a number."),
            };
        return new Curve(
            new CurveKey(values[0], values[1], values[2], values[3]),
            new CurveKey(values[4], values[5], values[6], values[7])
        );
    }
}
