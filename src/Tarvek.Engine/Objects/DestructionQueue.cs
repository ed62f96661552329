namespace Tarvek.Engine.Objects;

/// <summary>The objects waiting to be destroyed at the end of a frame, oldest request first.</summary>
internal static class DestructionQueue
{
    private static readonly PriorityQueue<EngineObject, (double Due, long Request)> waiting = new();
    private static long requests;

    public static void Add(EngineObject target, float delay) =>
        waiting.Enqueue(target, (Time.PreciseNow + (delay > 0 ? delay : 0), requests++));

    public static void Flush()
    {
        while (waiting.TryPeek(out _, out var next) && next.Due <= Time.PreciseNow)
            Guard.Run(static target => target.DestroyNow(), waiting.Dequeue());
    }
}
