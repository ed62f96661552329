using Tarvek.Engine.Input;
using Tarvek.Engine.Storage;

namespace Tarvek.Engine.Loop;

/// <summary>One frame of the engine. Whoever owns the window, or a test, decides when the next one runs.</summary>
public static class GameLoop
{
    private static readonly Action?[] systems = new Action?[Enum.GetValues<FramePhase>().Length];

    /// <summary>Has <paramref name="step"/> run in every frame. Systems join when first used, so an unused one costs nothing.</summary>
    public static void Join(FramePhase phase, Action step) => systems[(int)phase] += step;

    public static void Leave(FramePhase phase, Action step) => systems[(int)phase] -= step;

    /// <param name="elapsed">The seconds since the previous frame.</param>
    public static void RunFrame(float elapsed)
    {
        Time.BeginFrame(elapsed);
        InputQueue.BeginFrame();
        MainThread.RunPosted();
        Run(FramePhase.Input);

        while (Time.NextFixedStep())
        {
            ComponentSchedule.RunFixedStep();
            Run(FramePhase.Physics);
            RoutineSchedule.ResumeAfterFixedStep();
        }

        ComponentSchedule.RunUpdate();
        RoutineSchedule.ResumeAfterUpdate();
        TimedCalls.RunDue();
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        ComponentSchedule.RunLateUpdate();
        Run(FramePhase.Particles);
        Run(FramePhase.Interface);
        Run(FramePhase.Sound);
        Run(FramePhase.Render);
        RoutineSchedule.ResumeAtEndOfFrame();
        Run(FramePhase.Present);

        DestructionQueue.Flush();
        Settings.SaveIfChanged();
        FrameCounters.EndFrame();
    }

    private static void Run(FramePhase phase) => Guard.Raise(systems[(int)phase]);
}
