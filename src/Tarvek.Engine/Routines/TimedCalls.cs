namespace Tarvek.Engine.Routines;

/// <summary>A method to be called by name at a later time, once or again and again.</summary>
internal sealed class TimedCall(Component host, NamedMethod method, float interval)
{
    public NamedMethod Method => method;

    public float Interval => interval;

    public bool HasEnded { get; private set; }

    public void Run() => method.Call(host);

    public void End()
    {
        HasEnded = true;
        host.Forget(this);
    }
}

/// <summary>The pending timed calls, earliest first.</summary>
internal static class TimedCalls
{
    private static readonly PriorityQueue<TimedCall, (double Due, long Request)> pending = new();
    private static long requests;

    public static void Add(TimedCall call, float delay) => Enqueue(call, Time.PreciseNow + (delay > 0 ? delay : 0));

    public static void RunDue()
    {
        // Taken out first, so that a call runs at most once a frame however short its interval.
        using var _ = PooledList<(TimedCall, double)>.Borrow(out var due);
        while (pending.TryPeek(out var call, out var next) && next.Due <= Time.PreciseNow)
            due.Add((pending.Dequeue(), next.Due));

        foreach (var (call, time) in due)
        {
            if (call.HasEnded)
                continue;

            if (call.Interval > 0)
                Enqueue(call, Math.Max(time + call.Interval, Time.PreciseNow));
            else
                call.End();
            Guard.Run(static call => call.Run(), call);
        }
    }

    private static void Enqueue(TimedCall call, double due) => pending.Enqueue(call, (due, requests++));
}
