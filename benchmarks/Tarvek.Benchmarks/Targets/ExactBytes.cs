namespace Tarvek.Benchmarks.Targets;

/// <summary>
/// Counts the bytes of warm operations on their own thread. The memory column of a benchmark also holds what the
/// harness allocates between runs, spread over an operation, so an operation of milliseconds shows a few bytes there.
/// </summary>
internal static class ExactBytes
{
    private const int WarmRuns = 300;
    private const int CountedRuns = 300;

    /// <summary>The bytes of one run of <paramref name="operation"/>, once it is warm.</summary>
    /// <param name="perRun">How many calls one run makes, when a run stands for many.</param>
    public static double Of(Action setUp, Action operation, Action cleanUp, int perRun = 1)
    {
        setUp();
        try
        {
            for (var i = 0; i < WarmRuns; i++)
                operation();

            // A collection leaves the thread without a part-used allocation buffer, whose unused rest would otherwise
            // count as allocated if the runtime took it back during the counted runs.
            GC.Collect(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < CountedRuns; i++)
                operation();
            return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)CountedRuns / perRun;
        }
        finally
        {
            cleanUp();
        }
    }
}
