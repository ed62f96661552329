namespace Tarvek.Engine.Routines;

/// <summary>The waiting routines, resumed in the order they were started.</summary>
internal static class RoutineSchedule
{
    private static readonly List<Routine> routines = [];

    public static void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
    }

    public static void ResumeAfterFixedStep() => Resume(static routine => routine.WaitsForFixedStep);

    public static void ResumeAfterUpdate()
    {
        var resumedAny = Resume(static routine => routine.IsTimeUp || routine.IsOperationDone);

        // A routine that ended may have been awaited by one that the pass had already left behind.
        while (resumedAny)
            resumedAny = Resume(static routine => routine.IsOperationDone);
    }

    public static void ResumeAtEndOfFrame()
    {
        Resume(static routine => routine.WaitsForEndOfFrame);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private static bool Resume(Predicate<Routine> isDue)
    {
        var resumedAny = false;

        // Routines started during the pass have had their step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsDone: false } routine && isDue(routine))
            {
                routine.Step();
                resumedAny = true;
            }
        }
        return resumedAny;
    }
}
