namespace Tarvek.Engine.Routines;

/// <summary>
/// A procedure spread over frames: an iterator of <see cref="Wait"/>s hosted on a component. One that throws is logged
/// and ends. However it ends, its <c>finally</c> blocks run.
/// </summary>
public sealed class Routine : Operation
{
    private readonly Component host;
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private Wait wait;
    private int waitFrame;
    private double due;
    private bool stepping;
    private bool stopped;

    internal Routine(Component host, IEnumerator<Wait> steps, string? name)
    {
        (this.host, Name) = (host, name);
        nesting.Push(steps);
    }

    internal string? Name { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    internal bool WaitsForFixedStep => wait.Kind == WaitKind.FixedStep;

    internal bool IsTimeUp => wait.Kind == WaitKind.Time && Time.Frame > waitFrame && !(Time.PreciseNow < due);

    internal bool IsOperationDone => wait.Target is Operation { IsDone: true };

    /// <summary>Ends the routine. Called from inside it, the current step still runs to its next wait.</summary>
    public void Stop()
    {
        if (stopped)
            return;

        stopped = true;
        host.Forget(this);
        if (!stepping)
            Unwind();
    }

    internal void Step()
    {
        stepping = true;
        try
        {
            if (!AdvanceToNextWait())
                Stop();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
        }
        stepping = false;

        if (stopped)
            Unwind();
    }

    private bool AdvanceToNextWait()
    {
        while (!stopped && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                nesting.Push((IEnumerator<Wait>)wait.Target!);
            }
            else if (!IsOperationDone)
            {
                (waitFrame, due) = (Time.Frame, Time.PreciseNow + wait.Duration);
                return true;
            }
        }
        return false;
    }

    private void Unwind()
    {
        while (nesting.TryPop(out var steps))
            Guard.Run(static steps => steps.Dispose(), steps);
        wait = default;
        Complete();
    }
}
