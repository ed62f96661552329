namespace Tarvek.Engine.Animations;

/// <summary>
/// How far a clip has played on one object, how fast, and how strongly it shows. The state that queueing returns is
/// destroyed when it stops, so test a stored one with <see cref="Liveness.IsAlive"/>.
/// </summary>
public sealed class ClipState : EngineObject
{
    private readonly Playback playback;
    private double time;
    private float fadeTarget;
    private float fadeRemaining;

    internal ClipState(Playback playback, AnimationClip clip, bool isTemporary = false) =>
        (this.playback, Clip, Name, IsTemporary) = (playback, clip, clip.Name, isTemporary);

    /// <summary>The clip's name.</summary>
    public override string Name { get; set; }

    /// <summary>The clip that the state plays.</summary>
    public AnimationClip Clip { get; }

    /// <summary>The clip's duration in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>Whether the state takes part in the pose. It also needs some weight to show and to advance.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value || (value && IsEnding))
                return;

            field = value;
            playback.SetEnabled(this, value);
        }
    }

    /// <summary>The state's share of the pose, measured against the other enabled states.</summary>
    public float Weight
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    }

    /// <summary>1 is the clip's own pace, and a negative speed plays it backwards.</summary>
    public float Speed
    {
        get;
        set => field = float.IsFinite(value) ? value : 0;
    } = 1;

    /// <summary>The play position in seconds, which goes on counting past the clip's end.</summary>
    public float Time
    {
        get => (float)time;
        set => time = float.IsFinite(value) ? value : 0;
    }

    /// <summary>The play position in clip lengths: 2.5 is the middle of the third lap.</summary>
    public float NormalizedTime
    {
        get => (float)(time / Lap);
        set => time = float.IsFinite(value) ? value * Lap : 0;
    }

    /// <summary>What happens at the clip's end. Unless set, it is the player's mode, and failing that the clip's.</summary>
    public WrapMode WrapMode
    {
        get =>
            field != WrapMode.Default ? field
            : playback.WrapMode != WrapMode.Default ? playback.WrapMode
            : Clip.WrapMode;
        set;
    }

    internal bool IsTemporary { get; }

    internal bool IsFadingOut => fadeRemaining > 0 && fadeTarget == 0;

    internal bool IsPlaying => Enabled && (Weight > 0 || fadeRemaining > 0);

    /// <summary>The seconds until the state ends by itself; infinite if it never does.</summary>
    internal double TimeLeft =>
        WrapMode is WrapMode.Loop or WrapMode.PingPong or WrapMode.ClampForever || Speed == 0
            ? double.PositiveInfinity
            : ((Speed > 0 ? Length : 0) - time) / Speed;

    /// <summary>Where the play position falls within the clip.</summary>
    internal float ClipTime =>
        (float)(
            WrapMode switch
            {
                WrapMode.Loop => Wrap(time, Lap),
                WrapMode.PingPong => Lap - Math.Abs(Wrap(time, 2 * Lap) - Lap),
                _ => Math.Clamp(time, 0, Length),
            }
        );

    // A single pose has no length, but must still have laps to count.
    private double Lap => Length > 0 ? Length : 1;

    internal void FadeTo(float weight, float seconds)
    {
        (fadeTarget, fadeRemaining) = (weight, seconds > 0 ? seconds : 0);
        if (fadeRemaining == 0)
            Weight = weight;
    }

    /// <summary>Disables and rewinds the state.</summary>
    internal void Stop()
    {
        if (IsTemporary)
            DestroyNow();
        else
            (Enabled, Weight, time, fadeRemaining) = (false, 0, 0, 0);
    }

    /// <summary>Moves on, and lists the events passed with how long after the step's start each came.</summary>
    /// <returns>Whether the state has ended. One that is fading out holds its last pose until it is gone.</returns>
    internal bool Advance(float delta, List<(double Delay, ClipEvent Event)> passed)
    {
        var (from, wasFadingOut) = (time, IsFadingOut);
        var isPastEnd = TimeLeft < 0;
        time += (double)delta * Speed;
        if (fadeRemaining > 0)
            FadeBy(delta);

        var reachedEnd = TimeLeft <= 0;
        if (time != from && !isPastEnd)
            CollectEvents(from, includeLast: reachedEnd && !IsFadingOut, passed);
        return wasFadingOut ? !IsFadingOut : reachedEnd;
    }

    private protected override void TearDown() => Enabled = false;

    private static double Wrap(double value, double period) => value - Math.Floor(value / period) * period;

    private void FadeBy(float delta)
    {
        Weight = delta < fadeRemaining ? float.Lerp(Weight, fadeTarget, delta / fadeRemaining) : fadeTarget;
        fadeRemaining = MathF.Max(fadeRemaining - delta, 0);
    }

    private void CollectEvents(double from, bool includeLast, List<(double, ClipEvent)> passed)
    {
        foreach (var clipEvent in Clip.Events)
        {
            var at = clipEvent.Time;
            var delay = WrapMode switch
            {
                WrapMode.Loop => DelayOf(at, Lap),
                WrapMode.PingPong => Math.Min(DelayOf(at, 2 * Lap), DelayOf(2 * Lap - at, 2 * Lap)),
                _ => (at - from) / Speed,
            };
            if (delay >= 0 && (includeLast || delay < (time - from) / Speed))
                passed.Add((delay, clipEvent));
        }

        // Going forwards, an event at the very end is not also one at the start of the first lap.
        double DelayOf(double moment, double period) =>
            (
                Speed < 0 ? -Wrap(from - moment, period)
                : from >= 0 && moment >= from ? moment - from
                : Wrap(moment - from, period)
            ) / Speed;
    }
}
