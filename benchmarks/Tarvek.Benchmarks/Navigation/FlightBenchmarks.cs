/*
 * Measures path searches on a grid with one wall of cells. Start hands the wall to PathFinder,
 * which both benchmarks then query through static calls, writing into one shared result array.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Client.Navigation.Flight;

namespace Tarvek.Benchmarks.Navigation;

/// <summary>A warm flight search over a wall, which must climb, cross and come down, in the first and the second pass.</summary>
public class FlightBenchmarks
{
    private readonly Vector3[] results = new Vector3[PathFinder.MAX_PATH_LENGTH];

    [GlobalSetup]
    public void Start()
    {
        var (x, y, z) = (new List<short>(), new List<short>(), new List<short>());
        // The wall stands at x = 20, between start and goal: 12 heights by 25 cells across, 300
        // cells in all.
        for (short height = -3; height <= 8; height++)
        {
            for (short across = -12; across <= 12; across++)
                (x, y, z).Add(20, height, across);
        }
        PathFinder.Setup(
            new GridDataAsset
            {
                gridSize = 1,
                xArray = [.. x],
                yArray = [.. y],
                zArray = [.. z],
            }
        );
        // One search before measuring keeps first-use costs out of the timings.
        OverTheWall();
    }

    [Benchmark]
    public int OverTheWall() => PathFinder.FindPathNoAlloc(new(0, 0, 0), new(40, 0, 0), results, 3);

    [Benchmark]
    public int Enclosed() => PathFinder.FindPathNoAlloc(new(0, 0, 0), new(40, 30, 0), results, 3);
}

file static class Lists
{
    /// <summary>
    /// The tuple is passed by value, but its lists are references, so the additions reach the
    /// caller's lists.
    /// </summary>
    public static void Add(this (List<short> X, List<short> Y, List<short> Z) lists, short x, short y, short z)
    {
        lists.X.Add(x);
        lists.Y.Add(y);
        lists.Z.Add(z);
    }
}
