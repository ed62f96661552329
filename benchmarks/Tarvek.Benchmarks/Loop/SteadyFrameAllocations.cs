using Tarvek.Benchmarks.Interface;
using Tarvek.Benchmarks.Rendering;
using Tarvek.Benchmarks.Scene;

namespace Tarvek.Benchmarks.Loop;

/// <summary>
/// Counts the bytes that steady frames allocate, exactly. The memory column of a benchmark also holds what the harness
/// allocates between its runs, spread over the frames of a run, so a frame of milliseconds shows a few bytes there.
/// </summary>
internal static class SteadyFrameAllocations
{
    private const int WarmFrames = 300;
    private const int CountedFrames = 2_000;

    public static void Run()
    {
        var update = new FrameBenchmarks
        {
            Idle = 10_000,
            Moving = 1_000,
            Solid = true,
        };
        Count("10,000 cubes with colliders, 1,000 moving", update.SetUp, update.Frame, update.CleanUp);

        var drawing = new DrawListBenchmarks { Scene = new(Visible: 10_000, Moving: 1_000, Hidden: 0) };
        Count("10,000 lit and shadowed cubes in view, 1,000 moving", drawing.Build, drawing.Frame, drawing.Clear);

        var detail = new DetailBenchmarks { Props = 20_000 };
        Count("20,000 props, 500 near, the camera turning", detail.SetUp, detail.TurningFrame, detail.CleanUp);

        var damage = new DamageNumberBenchmarks();
        Count("500 damage numbers a second over 200 name plates", damage.Build, damage.Frame, damage.Clear);
    }

    private static void Count(string scene, Action setUp, Action frame, Action cleanUp)
    {
        setUp();
        for (var i = 0; i < WarmFrames; i++)
            frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
            frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        cleanUp();

        Console.WriteLine($"{scene}: {bytes} bytes in {CountedFrames} frames");
    }
}
