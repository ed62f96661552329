namespace Tarvek.UI.Tweens;

/// <summary>
/// Moves a factor between 0 and 1 over time and has a subclass show it. A tween plays while it is enabled, and one that
/// plays once disables itself at its end.
/// </summary>
public abstract class UITween : Component
{
    /// <summary>The direction that was asked for; a ping-pong tween travels against it on every other swing.</summary>
    private bool playsForward = true;

    private float waited;
    private bool delayIsOver;

    /// <summary>The seconds to wait each time the tween is started.</summary>
    [Authored]
    public float delay { get; set; }

    /// <summary>The seconds from one end to the other. With 0 the tween ends at its next step.</summary>
    [Authored]
    public float duration { get; set; } = 1;

    [Authored]
    public TweenStyle Style { get; set; }

    [Authored]
    public TweenEasing Easing { get; set; }

    /// <summary>Reshapes the eased factor; it may leave 0..1 to overshoot.</summary>
    [Authored]
    public Curve? Curve { get; set; }

    /// <summary>The number by which several tweens are played or stopped together.</summary>
    [Authored]
    public int Group { get; set; }

    /// <summary>Whether the tween slows and stops with game time. Normally the interface moves on in a paused game.</summary>
    [Authored]
    public bool UsesGameTime { get; set; }

    /// <summary>Whether the tween advances in the physics step instead of in every frame.</summary>
    [Authored]
    public bool UsesFixedStep { get; set; }

    /// <summary>Run when a tween that plays once has reached its end, in either direction.</summary>
    [Authored]
    public List<EventDelegate> Finished { get; private set; } = [];

    /// <summary>How far the tween has come, from 0 to 1, before easing.</summary>
    public float Factor
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    /// <summary>Whether the factor is rising at present.</summary>
    public bool IsMovingForward { get; private set; } = true;

    /// <summary>
    /// Readies a tween of this class on <paramref name="go"/> for a fresh, plain run without finish handlers. It reuses the
    /// one outside any group, or adds one. Set its ends, then call <see cref="SkipIfInstant"/>.
    /// </summary>
    public static T Begin<T>(SceneObject go, float duration, float delay = 0)
        where T : UITween, new()
    {
        using var _ = PooledList<T>.Borrow(out var present);
        var tween = go.GetComponents(present).Find(static tween => tween.Group == 0) ?? go.AddComponent<T>();
        (tween.duration, tween.delay) = (duration, delay);
        (tween.Style, tween.Easing, tween.Curve) = (TweenStyle.Once, TweenEasing.Linear, null);
        tween.Finished.Clear();
        tween.PlayForward();
        tween.Rewind();
        return tween;
    }

    /// <summary>Plays from where the tween stands, towards its end or back towards its start.</summary>
    public void Play(bool forward)
    {
        playsForward = IsMovingForward = forward;
        Enabled = true;
    }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Plays the whole run in the given direction, wherever the tween stood.</summary>
    public void Restart(bool forward = true)
    {
        Play(forward);
        ResetToBeginning();
    }

    /// <summary>Returns to where the last run began, and shows it: the end, if that run was a reverse one.</summary>
    public void ResetToBeginning()
    {
        Rewind();
        Sample(Factor);
    }

    /// <summary>Shows the tween as it is at <paramref name="factor"/>, without moving it there.</summary>
    public void Sample(float factor)
    {
        var eased = Ease(Scalar.Clamp01(factor));
        Apply(Curve?.Evaluate(eased) ?? eased);
    }

    /// <summary>Shows the end and stops, without running the finish list, if the tween has no duration.</summary>
    public void SkipIfInstant()
    {
        if (duration > 0)
            return;

        Factor = 1;
        Sample(Factor);
        Enabled = false;
    }

    /// <summary>Writes the state for an eased factor to whatever is animated.</summary>
    protected abstract void Apply(float factor);

    protected override void Update()
    {
        if (!UsesFixedStep)
            Advance(UsesGameTime ? Time.Delta : Time.UnscaledDelta);
    }

    protected override void FixedStep()
    {
        if (UsesFixedStep)
            Advance(Time.FixedDelta);
    }

    protected override void OnDisabled() => (waited, delayIsOver) = (0, false);

    private void Rewind()
    {
        (waited, delayIsOver) = (0, false);
        IsMovingForward = playsForward;
        Factor = playsForward ? 0 : 1;
    }

    private void Advance(float seconds)
    {
        if (!delayIsOver)
        {
            waited += seconds;
            if (waited < delay)
                return;

            delayIsOver = true;
            seconds = MathF.Min(seconds, waited - delay);
        }

        var step = duration > 0 ? seconds / duration : 1;
        var reached = Factor + (IsMovingForward ? step : -step);
        if (Style == TweenStyle.Once || !(duration > 0))
            MoveOnce(reached);
        else
            MoveEndlessly(reached);
    }

    private void MoveOnce(float reached)
    {
        Factor = reached;
        Sample(Factor);
        if (Factor != (IsMovingForward ? 1 : 0))
            return;

        // Disabled first, so that a handler can start the tween again.
        Enabled = false;
        Finished.Run();
    }

    private void MoveEndlessly(float reached)
    {
        if (Style == TweenStyle.PingPong && Scalar.Repeat(reached, 2) > 1)
            IsMovingForward = !IsMovingForward;
        Factor = Style == TweenStyle.Loop ? Scalar.Repeat(reached, 1) : Scalar.PingPong(reached, 1);
        Sample(Factor);
    }

    private float Ease(float t) =>
        Easing switch
        {
            TweenEasing.EaseIn => t * t,
            TweenEasing.EaseOut => t * (2 - t),
            TweenEasing.EaseInOut => t * t * (3 - 2 * t),
            _ => t,
        };
}
