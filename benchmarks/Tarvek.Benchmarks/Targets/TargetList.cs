/*
 * Holds the project's performance promises as a fixed list of Target records, in the order in
 * which the table prints them. An entry carries delegates and not numbers, so nothing is measured
 * when the list is built, only when Target.Row calls Measure. Entries made by Ratio divide a mean
 * time looked up in Measurements by another time or by a constant in nanoseconds. Entries made by
 * Bytes ignore the Measurements and run their operation then and there, in most cases through
 * ExactBytes, so printing the table does real work. A time that is missing gives null, which
 * passes through the division and prints as not run.
 */
using Tarvek.Benchmarks.Content;
using Tarvek.Benchmarks.Interface;
using Tarvek.Benchmarks.Loop;
using Tarvek.Benchmarks.Motion;
using Tarvek.Benchmarks.Navigation;
using Tarvek.Benchmarks.Net;
using Tarvek.Benchmarks.Physics;
using Tarvek.Benchmarks.Rendering;
using Tarvek.Benchmarks.Scene;
using Tarvek.Benchmarks.Script;
using M = Tarvek.Benchmarks.Targets.Measurements;

namespace Tarvek.Benchmarks.Targets;

/// <summary>Every timed figure that the project promises, with the cases it is measured by.</summary>
internal static class TargetList
{
    /// <summary>The names under which the NLua process reports its two calls.</summary>
    public const string NLuaToManaged = "NLua.LuaToManaged";
    /// <summary>
    /// Both names must equal "NLua." plus the method's name, which is how TargetRun.ReportNLua
    /// writes them; renaming a method of NLuaCalls without its constant makes Separate return null
    /// and the row read as not run.
    /// </summary>
    public const string NLuaFromManaged = "NLua.ManagedToLua";

    // A ratio of two cases that ought to differ by a known factor, against that factor: 1 is exactly linear.
    private const double Linear = 1.25;

    /// <summary>
    /// Cases are found by text: the names of method and parameter must match exactly, and the value
    /// is compared with the parameter's ToString, so 10,000 is written "Idle=10000". A name that
    /// matches no case is no error and shows as not run, so a rename must be repeated here. Where
    /// the yardstick is a fixed time, the limit is 1: 100,000 ns is 0.1 ms and 4,000,000 ns is 4
    /// ms.
    /// </summary>
    public static IReadOnlyList<Target> All { get; } =
    [
        Ratio(
            "10,000 idle objects against 100, update phases, bare",
            m => m.Time<FrameBenchmarks>("Frame", "Solid=False", "Idle=10000", "Moving=0"),
            m => m.Time<FrameBenchmarks>("Frame", "Solid=False", "Idle=100", "Moving=0"),
            1.2
        ),
        Ratio(
            "10,000 idle objects against 100, update phases, solid",
            m => m.Time<FrameBenchmarks>("Frame", "Solid=True", "Idle=10000", "Moving=0"),
            m => m.Time<FrameBenchmarks>("Frame", "Solid=True", "Idle=100", "Moving=0"),
            1.2
        ),
        Ratio(
            "1,000 solid movers against 100, over ten times",
            m => m.Time<FrameBenchmarks>("Frame", "Solid=True", "Idle=100", "Moving=1000"),
            m => m.Time<FrameBenchmarks>("Frame", "Solid=True", "Idle=100", "Moving=100"),
            Linear,
            factor: 10
        ),
        Ratio(
            "1,000 visible cubes against 100 in the draw list, over ten times",
            m => m.Time<DrawListBenchmarks>("Frame", "Scene=1000/0/9000"),
            m => m.Time<DrawListBenchmarks>("Frame", "Scene=100/0/9900"),
            Linear,
            factor: 10
        ),
        Ratio(
            "Lua to C#, an object and three numbers, against a native C function",
            m => m.Time<LuaCalls>("LuaToManaged"),
            m => m.Time<LuaCalls>("LuaToNative"),
            5
        ),
        Ratio(
            "Lua to C#, how many times as fast as NLua",
            m => m.Time<LuaCalls>("LuaToManaged"),
            m => m.Separate(NLuaToManaged),
            12,
            inverse: true
        ),
        Bytes(
            "Lua to C#, allocated a call",
            () =>
            {
                var calls = new LuaCalls();
                // The three method groups are bound to one instance, so that Start, the runs and
                // Close share its state, and their delegates are made before counting begins. One
                // run stands for Mover.Calls calls, so the total is divided by that number as well
                // as by the 300 counted runs.
                return ExactBytes.Of(calls.Start, calls.LuaToManaged, calls.Close, Mover.Calls);
            }
        ),
        Ratio(
            "C# to Lua with numbers, how many times as fast as NLua",
            m => m.Time<LuaCalls>("ManagedToLua"),
            m => m.Separate(NLuaFromManaged),
            5,
            inverse: true
        ),
        Bytes(
            "C# to Lua, allocated a call",
            () =>
            {
                var calls = new LuaCalls();
                return ExactBytes.Of(calls.Start, calls.ManagedToLua, calls.Close);
            }
        ),
        Ratio(
            "Start to Main of samples/blank against an empty .NET program",
            m => m.Time<StartUpBenchmarks>("BlankGame"),
            m => m.Time<StartUpBenchmarks>("EmptyProgram"),
            10
        ),
        Ratio(
            "A 256 MiB patch over loopback against curl, sync and sha256sum",
            m => m.Time<PatchBenchmarks>("Downloader"),
            m => m.Time<PatchBenchmarks>("CurlSyncAndSha256sum"),
            2
        ),
        Ratio(
            "Framing 64 MiB against 1 MiB of 8 KiB bodies, over 64 times",
            m => m.Time<FramingBenchmarks>("FullReads", "Megabytes=64", "BodySize=8184"),
            m => m.Time<FramingBenchmarks>("FullReads", "Megabytes=1", "BodySize=8184"),
            Linear,
            factor: 64
        ),
        Bytes(
            "An idle connection, allocated a frame",
            () =>
            {
                var pump = new PumpBenchmarks();
                // The 300 warm runs come before the counted ones, so what the connection allocates
                // just once, on its early frames, stays out of the figure.
                return ExactBytes.Of(pump.Connect, pump.IdleConnection, pump.Close);
            }
        ),
        Ratio(
            "A ray among 10,000 colliders against 100",
            m => m.Time<ColliderRayBenchmarks>("Ray", "Colliders=10000"),
            m => m.Time<ColliderRayBenchmarks>("Ray", "Colliders=100"),
            3
        ),
        Ratio(
            "A ray against 100,000 triangles against 1,000",
            m => m.Time<TriangleRayBenchmarks>("Ray", "Triangles=100000"),
            m => m.Time<TriangleRayBenchmarks>("Ray", "Triangles=1000"),
            3
        ),
        Ratio(
            "A path across 200 m among 200 obstacles, against 0.1 ms",
            m => m.Time<NavigationBenchmarks>("PathAcross"),
            _ => 100_000,
            1
        ),
        Ratio(
            "800 walking agents against 200, over four times",
            m => m.Time<NavigationBenchmarks>("CrowdFrame", "count=800"),
            m => m.Time<NavigationBenchmarks>("CrowdFrame", "count=200"),
            Linear,
            factor: 4
        ),
        Ratio(
            "200 playing skeletons against 20, over ten times",
            m => m.Time<SkeletonBenchmarks>("Frame", "Skeletons=200"),
            m => m.Time<SkeletonBenchmarks>("Frame", "Skeletons=20"),
            Linear,
            factor: 10
        ),
        Ratio(
            "10,000 particles against 1,000, over ten times",
            m => m.Time<ParticleBenchmarks>("Frame", "Particles=10000"),
            m => m.Time<ParticleBenchmarks>("Frame", "Particles=1000"),
            Linear,
            factor: 10
        ),
        Bytes(
            "200 playing skeletons, allocated a frame",
            () =>
            {
                // No harness fills in the parameter here, so the initializer must do so before
                // Setup runs; 200 is the count of the larger timed case above.
                var skeletons = new SkeletonBenchmarks { Skeletons = 200 };
                return ExactBytes.Of(skeletons.Setup, skeletons.Frame, skeletons.Cleanup);
            }
        ),
        Bytes(
            "10,000 particles, allocated a frame",
            () =>
            {
                // Set by hand like the skeletons' count, and equal to the larger timed case, so
                // that both rows speak of the same load.
                var particles = new ParticleBenchmarks { Particles = 10_000 };
                return ExactBytes.Of(particles.Setup, particles.Frame, particles.Cleanup);
            }
        ),
        Bytes(
            "An idle interface, allocated a frame",
            () =>
            {
                var panel = new PanelBenchmarks();
                return ExactBytes.Of(panel.Build, panel.Idle, panel.Clear);
            }
        ),
        Bytes(
            "Scrolling a clipped panel, allocated a frame",
            () =>
            {
                var panel = new PanelBenchmarks();
                return ExactBytes.Of(panel.Build, panel.Scroll, panel.Clear);
            }
        ),
        Ratio(
            "Spawning and despawning a pooled effect, how many times as fast as cloning it",
            m => m.Time<PoolBenchmarks>("PoolSpawnAndDespawn"),
            m => m.Time<PoolBenchmarks>("CloneAndDestroy"),
            10,
            inverse: true
        ),
        Bytes(
            "A pooled spawn and despawn, allocated",
            () =>
            {
                var pool = new PoolBenchmarks();
                return ExactBytes.Of(pool.SetUp, pool.PoolSpawnAndDespawn, pool.CleanUp);
            }
        ),
        Ratio(
            "200 walking avatars reporting to Lua, against 4 ms",
            m => m.Time<WalkerBenchmarks>("Frame", "Walkers=200"),
            _ => 4_000_000,
            1
        ),
        Ratio(
            "200 walking avatars against 50",
            m => m.Time<WalkerBenchmarks>("Frame", "Walkers=200"),
            m => m.Time<WalkerBenchmarks>("Frame", "Walkers=50"),
            4.5
        ),
        Bytes(
            "200 walking avatars, allocated a frame",
            () =>
            {
                var walkers = new WalkerBenchmarks { Walkers = 200 };
                // ExactBytes reads the counter of the calling thread, so whatever Frame might
                // allocate on another thread is not in this figure.
                return ExactBytes.Of(walkers.Build, walkers.Frame, walkers.Clear);
            }
        ),
        Ratio(
            "Scrolling a list of 100,000 entries against 100",
            m => m.Time<RecyclingListBenchmarks>("ScrollOneFrame", "Entries=100000"),
            m => m.Time<RecyclingListBenchmarks>("ScrollOneFrame", "Entries=100"),
            1.2
        ),
        Bytes("A warm flight search, allocated", CallAllocations.FlightBytes),
        Ratio(
            "kirv.avatar_index against an empty bound call",
            m => m.Time<CombatCalls>("AvatarLookUp"),
            m => m.Time<CombatCalls>("EmptyCall"),
            3
        ),
        Ratio(
            "kirv.skill_index against an empty bound call",
            m => m.Time<CombatCalls>("SkillLookUp"),
            m => m.Time<CombatCalls>("EmptyCall"),
            3
        ),
        Bytes(
            "kirv.GetMagicYuanHurt, allocated",
            () =>
            {
                var combat = new CombatCalls();
                // Divided by Mover.Calls like the count of LuaToManaged, so the figure is for one
                // call and not for one run of BaseDamage.
                return ExactBytes.Of(combat.Start, combat.BaseDamage, combat.Close, Mover.Calls);
            }
        ),
        Ratio(
            "20,000 props of which 500 are near, against those 500 alone",
            m => m.Time<DetailBenchmarks>("Frame", "Props=20000"),
            m => m.Time<DetailBenchmarks>("Frame", "Props=500"),
            1.5
        ),
    ];

    /// <summary>
    /// Builds a target on two times. The factor is how much more work the measured case does than
    /// the other; it scales the other time, so that a cost in exact proportion gives 1 whatever the
    /// sizes. It has no effect together with inverse, whose formula leaves it out.
    /// </summary>
    private static Target Ratio(
        string figure,
        Func<M, double?> measured,
        Func<M, double?> against,
        double limit,
        bool inverse = false,
        double factor = 1
    ) =>
        new(
            figure,
            "time",
            m =>
            {
                var (value, other) = (measured(m), against(m));
                // With factor 10, 1,100 ns against 100 ns gives 1100 / (100 * 10) = 1.1, within
                // Linear. Inverse turns the quotient round to say how many times as fast the
                // measured case is: 50 ns against 700 ns gives 14, which meets a limit of 12. The
                // value shown is the measured time either way.
                return (value, inverse ? other / value : value / (other * factor));
            }
        )
        {
            Limit = limit,
            Bound = inverse ? Bound.AtLeast : Bound.AtMost,
        };

    // Counted exactly, each on a fresh benchmark object, rather than read from the harness's approximate column.
    private static Target Bytes(string figure, Func<double> counted) =>
        new(
            figure,
            "bytes",
            _ =>
            {
                // Counted once and used as both value and ratio. Limit stays at its default of 0,
                // so the smallest trace misses the target: one object of 24 bytes in 300 runs
                // gives 24 / 300 = 0.08 bytes.
                var value = counted();
                return (value, value);
            }
        );
}
