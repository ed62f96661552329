using System.Collections.Concurrent;

namespace Tarvek.Engine.Loop;

/// <summary>The one thread that owns the scene and the scripts, and the way other threads hand work to it.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Claim() => threadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs <paramref name="work"/> at the start of the next frame, in the order posted. Any thread may call it.</summary>
    public static void Post(Action work) => posted.Enqueue(work);

    internal static void RunPosted()
    {
        // Work posted meanwhile waits, so that a busy producer cannot hold up the frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Guard.Run(work);
    }
}
