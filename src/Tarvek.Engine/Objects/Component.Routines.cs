namespace Tarvek.Engine.Objects;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<TimedCall>? timedCalls;

    /// <summary>
    /// Starts a routine and runs its first step before returning. It goes on while the component is disabled, and ends
    /// when the object is switched off or the component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(steps, name: null);

    /// <summary>Starts the routine that the method of this name returns; <see cref="StopRoutine(string)"/> can end it.</summary>
    public Routine StartRoutine(string methodName) =>
        StartRoutine((IEnumerator<Wait>)NamedMethod.Require(this, methodName).Call(this)!, methodName);

    public void StopRoutine(string methodName)
    {
        while (routines?.Find(routine => routine.Name == methodName) is { } routine)
            routine.Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls a method after <paramref name="delay"/> seconds of game time, even on an inactive object.</summary>
    public void CallAfter(string methodName, float delay) => CallRepeating(methodName, delay, interval: 0);

    /// <summary>As <see cref="CallAfter"/>, and then every <paramref name="interval"/> seconds if that is above 0.</summary>
    public void CallRepeating(string methodName, float delay, float interval)
    {
        if (IsEnding)
            return;

        var call = new TimedCall(this, NamedMethod.Require(this, methodName), interval);
        (timedCalls ??= []).Add(call);
        TimedCalls.Add(call, delay);
    }

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelCalls(string? methodName = null)
    {
        for (var i = (timedCalls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (methodName is null || timedCalls![i].Method.Name == methodName)
                timedCalls![i].End();
        }
    }

    public bool HasPendingCall(string methodName) =>
        timedCalls?.Exists(call => call.Method.Name == methodName) ?? false;

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Forget(TimedCall call) => timedCalls?.Remove(call);

    private Routine StartRoutine(IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(this, steps, name);
        if (!CanRun)
        {
            Log.Error($"A routine cannot start on '{Name}', which is inactive.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineSchedule.Start(routine);
        return routine;
    }
}
