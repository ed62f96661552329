namespace Tarvek.Engine.Routines;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? target = null) =>
        (Kind, Duration, Target) = (kind, duration, target);

    /// <summary>Until the next frame's updates have run.</summary>
    public static Wait Frame => default;

    /// <summary>Until the cameras have drawn this frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next fixed step has run its physics.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Target { get; }

    /// <summary>For so much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Time, seconds);

    /// <summary>Until an operation or another routine is done; not at all if it already is.</summary>
    public static Wait For(Operation operation) => new(WaitKind.Operation, target: operation);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, which goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, target: steps);
}

internal enum WaitKind
{
    Time,
    EndOfFrame,
    FixedStep,
    Operation,
    Nested,
}
