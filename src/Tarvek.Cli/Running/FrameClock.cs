using System.Diagnostics;
using Tarvek.Desktop.Windowing;
using Tarvek.Engine.Platform;

namespace Tarvek.Cli.Running;

/// <summary>Paces the frames: by the display where it can, else by sleeping, or not at all with a fixed step.</summary>
internal sealed class FrameClock(Window? window, bool fixedStep)
{
    private const float DefaultRate = 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly bool followsDisplay = (window?.SetVerticalSync(!fixedStep) ?? false) && !fixedStep;
    private double lastFrame;
    private double nextFrame;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds that it stands for.</summary>
    public float WaitForNextFrame()
    {
        if (fixedStep)
            return 1 / DefaultRate;

        var early = nextFrame - Now;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        var now = Now;
        var elapsed = now - lastFrame;
        (lastFrame, nextFrame) = (now, Math.Max(nextFrame + 1 / Rate(), now));
        return (float)elapsed;
    }

    /// <summary>Lets a moment pass that the game does not see.</summary>
    public void Idle()
    {
        Thread.Sleep(20);
        lastFrame = Now;
    }

    private double Rate()
    {
        if (Application.TargetFrameRate > 0)
            return Application.TargetFrameRate;

        // The display does the waiting then. The limit stays just above it, because a hidden window's does not wait.
        return (window?.RefreshRate ?? DefaultRate) * (followsDisplay ? 1.05 : 1);
    }
}
