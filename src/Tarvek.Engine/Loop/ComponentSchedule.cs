/*
 * Sorts each component into a list per hook, which GameLoop then runs phase by phase. StepList
 * ignores components that lack the hook or are already scheduled, so adding one again is harmless.
 */
namespace Tarvek.Engine.Loop;

/// <summary>Runs the per-frame hooks of the components that have them.</summary>
internal static class ComponentSchedule
{
    private static readonly StepList firstFrame = new(Hooks.FirstFrame, static c => c.RunFirstFrame());
    private static readonly StepList fixedStep = new(Hooks.FixedStep, static c => c.FixedStep());
    private static readonly StepList update = new(Hooks.Update, static c => c.Update());
    private static readonly StepList lateUpdate = new(Hooks.LateUpdate, static c => c.LateUpdate());

    public static void Add(Component component)
    {
        if (component.AwaitsFirstFrame)
            firstFrame.Add(component);
        fixedStep.Add(component);
        update.Add(component);
        lateUpdate.Add(component);
    }

    public static void RunFixedStep() => Run(fixedStep);

    public static void RunUpdate() => Run(update);

    public static void RunLateUpdate() => Run(lateUpdate);

    private static void Run(StepList steps)
    {
        // Loops because a first-frame hook may add components, which wait for another pass; theirs
        // must also run before this phase's hooks.
        while (firstFrame.Count > 0)
            firstFrame.Run(keep: false);
        steps.Run(keep: true);
    }
}
