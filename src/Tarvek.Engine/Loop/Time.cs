using System.Diagnostics;

namespace Tarvek.Engine.Loop;

/// <summary>The clocks, in seconds. All but <see cref="Real"/> stand still during a frame.</summary>
public static class Time
{
    /// <summary>The length of a fixed step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The most game time that one frame may take, so that a stall does not throw things through walls.</summary>
    public const float MaxDelta = 1 / 3f;

    private const float SmoothingWeight = 0.2f;

    private static readonly long started = Stopwatch.GetTimestamp();
    private static double unscaled;
    private static double simulated;
    private static float frameDelta;

    /// <summary>Game time: it follows <see cref="Scale"/>.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>The game time since the last frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>The time at the start of this frame, whatever the scale.</summary>
    public static float Unscaled => (float)unscaled;

    public static float UnscaledDelta { get; private set; }

    /// <summary>The wall-clock time since start-up, which goes on during a frame.</summary>
    public static float Real => (float)Stopwatch.GetElapsedTime(started).TotalSeconds;

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast game time runs: 1 is normal and 0 stops it.</summary>
    public static float Scale
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 100) : 0;
    } = 1;

    internal static double PreciseNow { get; private set; }

    internal static bool InFixedStep { get; private set; }

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = elapsed;
        unscaled += elapsed;
        frameDelta = MathF.Min(elapsed, MaxDelta) * Scale;
        PreciseNow += frameDelta;
        SmoothDelta = Frame == 1 ? frameDelta : float.Lerp(SmoothDelta, frameDelta, SmoothingWeight);
    }

    /// <summary>Enters the next fixed step, or leaves the last one when they have caught up with game time.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = simulated + FixedDelta <= PreciseNow;
        if (InFixedStep)
            simulated += FixedDelta;
        return InFixedStep;
    }
}
