using System.Globalization;
using System.Reflection;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;
using Tarvek.Benchmarks.Loop;
using Tarvek.Benchmarks.Script;

// In this process, because building a copy of the whole program for every case would take far longer than measuring it.
var job = Job
    .Default.WithToolchain(InProcessEmitToolchain.Instance)
    .WithIterationTime(TimeInterval.FromMilliseconds(200))
    .WithWarmupCount(4)
    .WithIterationCount(8);
var config = DefaultConfig
    .Instance.AddJob(job)
    .AddDiagnoser(MemoryDiagnoser.Default)
    .WithArtifactsPath("artifacts/benchmarks");

// The memory column of a benchmark is approximate; "allocations" counts the bytes of steady frames exactly.
if (args is ["allocations"])
{
    SteadyFrameAllocations.Run();
    CallAllocations.Run();
    return;
}

// NLua's interpreter and LuaJIT share their symbol names, so the comparison gets a process of its own: pass "nlua".
if (args is ["nlua"])
{
    BenchmarkRunner.Run<NLuaCalls>(config);
    return;
}

// Every benchmark, and each promised figure with its ratio and its target; "targets Ray Pool" runs only those classes.
if (args is ["targets", .. var filters])
{
    Tarvek.Benchmarks.Targets.TargetRun.Run(config, filters);
    return;
}

if (args is ["nlua-figures"])
{
    Tarvek.Benchmarks.Targets.TargetRun.ReportNLua(config);
    return;
}

// Not a timing: whether 200 restarts of the scripts grow the process.
if (args is ["restarts"])
{
    RestartGrowth.Run();
    return;
}

// Not a timing of one call: what the screen filters cost on a real GL context, and whether switching them leaks.
if (args is ["filters"])
{
    Tarvek.Benchmarks.Rendering.FilterSwitching.Run();
    return;
}

// Not a timing: whether 30 minutes of play of the meadow, with scene changes and restarts, leave the process level.
// "soak 10 --draws" plays 10 minutes with real GL frames, to count GL objects too.
if (args is ["soak", .. var soak])
{
    var minutes =
        soak is [var given, ..] && double.TryParse(given, CultureInfo.InvariantCulture, out var parsed) ? parsed : 30;
    Tarvek.Benchmarks.Soak.MeadowSoak.Run(minutes, draws: soak.Contains("--draws"));
    return;
}

// Not a timing of one call: the meadow sample's frame rate in a real window; "window 3" plays it three times.
if (args is ["window", .. var window])
{
    var runs =
        window is [var given, ..] && int.TryParse(given, CultureInfo.InvariantCulture, out var count) ? count : 1;
    Tarvek.Benchmarks.FrameRate.MeadowFrameRate.Run(runs);
    return;
}

config = config.AddFilter(new SimpleFilter(benchmark => benchmark.Descriptor.Type != typeof(NLuaCalls)));
BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args, config);
