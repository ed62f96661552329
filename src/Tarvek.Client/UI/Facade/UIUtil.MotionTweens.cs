using System.Globalization;
using Tarvek.Client.UI.Facade;
using Tarvek.UI.Tweens;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private const float ShortestTurn = 0.01f;
    private const int CurveNumbers = 8;

    private static readonly FailureLine ScaleLines = new("{0} - bad trans", "TweenScale - No such script - {1}");
    private static readonly FailureLine ScaleStateLines = new(
        "TweenScale - bad trans",
        "TweenScale - No such script - {1}"
    );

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

    /// <summary>The angles to turn from: of the start and the start less 360, the nearer to the target; a tie keeps the start.</summary>
    private static Vector3 GetFromAngles(float start, float target) =>
        new(0, Math.Abs(start - target) > Math.Abs(start - 360 - target) ? start - 360 : start, 0);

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
