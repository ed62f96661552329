/*
 * Reports how many bytes repeated calls allocate, using the set-up and methods of the benchmark
 * classes without their harness. Run prints totals for flight searches and combat calls, while
 * FlightBytes returns an average for one search. Both rely on Counted, which warms the call before
 * it reads the counter.
 */
using Tarvek.Benchmarks.Navigation;
using Tarvek.Benchmarks.Script;

namespace Tarvek.Benchmarks.Loop;

/// <summary>Counts, exactly, the bytes of warm flight searches and of calls into the combat module.</summary>
internal static class CallAllocations
{
    private const int WarmCalls = 20;
    private const int CountedCalls = 200;

    public static void Run()
    {
        var flight = new FlightBenchmarks();
        flight.Start();
        Count("a flight over a wall", () => flight.OverTheWall());
        // Ten runs replace the default 200 for this search.
        Count("a flight to an unreachable cell", () => flight.Enclosed(), calls: 10);

        var combat = new CombatCalls();
        combat.Start();
        Count("10,000 base damages", combat.BaseDamage);
        Count("10,000 critical rolls", combat.CriticalRoll);
        Count("10,000 avatar look-ups", combat.AvatarLookUp);
        combat.Close();
    }

    /// <summary>The bytes of one warm flight over the wall, counted over many.</summary>
    public static double FlightBytes()
    {
        var flight = new FlightBenchmarks();
        flight.Start();
        // The cast comes before the division, so 100 bytes over 200 calls would give 0.5 and not
        // 0.
        return Counted(() => flight.OverTheWall(), CountedCalls) / (double)CountedCalls;
    }

    private static void Count(string call, Action run, int calls = CountedCalls) =>
        Console.WriteLine($"{call}: {Counted(run, calls)} bytes in {calls} runs");

    private static long Counted(Action run, int calls)
    {
        for (var i = 0; i < WarmCalls; i++)
            run();

        // The counter covers this thread alone, so allocations that a call causes on other threads
        // are not in the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
            run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
