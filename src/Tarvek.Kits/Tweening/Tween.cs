namespace Tarvek.Kits.Tweening;

/// <summary>
/// A change over game time that code starts and may then forget. Its first step comes after the call that starts it, so
/// its properties can still be set. Any number may run on one target, and they end quietly when the target is destroyed.
/// </summary>
/// <example><c>Tween.Value(0, 1, 0.5f, alpha => panel.Alpha = alpha, panel).Completed += Show;</c></example>
public sealed class Tween
{
    private static readonly List<Tween> running = [];

    private readonly float duration;
    private readonly Action<float>? show;
    private float elapsed;

    static Tween() => GameLoop.Join(FramePhase.Animation, StepAll);

    private Tween(float duration, EngineObject? target, Action<float>? show)
    {
        (this.duration, Target, this.show) = (duration, target, show);
        running.Add(this);
    }

    /// <summary>Raised after each step, the last included.</summary>
    public event Action? Stepped;

    /// <summary>Raised after the last step, unless the tween was stopped without completion.</summary>
    public event Action? Completed;

    /// <summary>What the tween is bound to, for <see cref="StopAll"/>.</summary>
    public EngineObject? Target { get; }

    /// <summary>The seconds before the first step.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.QuadraticOut;

    /// <summary>How fast this tween's time passes: 1 is normal and 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Hands <paramref name="step"/> a value in every frame; the last one is exactly <paramref name="to"/>.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> step, EngineObject? target = null) =>
        new(duration, target, progress => step(progress == 1 ? to : Scalar.LerpUnclamped(from, to, progress)));

    /// <summary>Calls <paramref name="action"/> once, after <paramref name="delay"/> seconds.</summary>
    public static Tween After(float delay, Action action) =>
        new(delay, target: null, show: null) { Completed = action };

    /// <summary>
    /// Moves a transform in straight lines from where it stands through the waypoints. With a <paramref name="lookAhead"/>
    /// above 0 it turns, about the vertical axis only, to face the point that share of the path further on.
    /// </summary>
    public static Tween AlongPath(Transform mover, ReadOnlySpan<Vector3> waypoints, float duration, float lookAhead = 0)
    {
        var path = new Polyline([mover.Position, .. waypoints]);
        return new Tween(duration, mover, Move);

        void Move(float progress)
        {
            mover.Position = path.PointAt(progress);
            var heading = (path.PointAt(progress + lookAhead) - mover.Position) with { Y = 0 };
            if (heading.Normalized != Vector3.Zero)
                mover.Rotation = Quaternion.LookRotation(heading);
        }
    }

    /// <summary>Stops every tween bound to <paramref name="target"/>; see <see cref="Stop"/>.</summary>
    public static void StopAll(EngineObject target, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target == target)
                running[i].Stop(complete);
        }
    }

    /// <summary>Ends the tween where it stands or, with <paramref name="complete"/>, as if its time were up.</summary>
    public void Stop(bool complete = false)
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        if (!complete || Target is { IsDestroyed: true })
            return;

        Show(1);
        Guard.Raise(Completed);
    }

    private static void StepAll()
    {
        // Tweens that the callbacks start lie beyond this count and wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Step();
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Step()
    {
        if (Target is { IsDestroyed: true })
            Stop();
        if (!IsRunning)
            return;

        elapsed += Time.Delta * MathF.Max(TimeScale, 0);
        var played = elapsed - Delay;
        if (played < 0)
            return;

        if (played < duration)
            Show(Ease.Evaluate(played / duration));
        else
            Stop(complete: true);
    }

    private void Show(float progress)
    {
        if (show is not null)
            Guard.Run(show, progress);
        Guard.Raise(Stepped);
    }
}
