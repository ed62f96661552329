/*
 * Drives a whole measuring run: Run gathers the benchmark classes by reflection, times them, has a
 * child process time NLua, and gives both sets of results to Measurements for the table. Parent
 * and child speak through standard output: ReportNLua writes lines that begin with SeparateMark,
 * and MeasureNLua keeps those lines alone, dropping the harness's own log. A run with filters ends
 * after the table.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Tarvek.Benchmarks.FrameRate;
using Tarvek.Benchmarks.Loop;
using Tarvek.Benchmarks.Rendering;
using Tarvek.Benchmarks.Script;
using Tarvek.Benchmarks.Soak;

namespace Tarvek.Benchmarks.Targets;

/// <summary>
/// Runs every benchmark, prints each promised figure beside its ratio and its target, and then runs the checks that
/// are no timings: exact allocations, restarts, screen filters on a real GL context, the soak, and the sample's frame
/// rate in a real window.
/// </summary>
internal static class TargetRun
{
    private const string SeparateMark = "separate ";

    public static void Run(IConfig config, string[] filters)
    {
        var types = Assembly
            .GetExecutingAssembly()
            .GetTypes()
            .Where(type => !type.IsAbstract && type != typeof(NLuaCalls) && IsBenchmark(type))
            .Where(type => filters.Length == 0 || filters.Any(filter => type.Name.Contains(filter)))
            .ToArray();
        var summaries = types.Length > 0 ? BenchmarkRunner.Run(types, config) : [];
        // The test is the other way round from the one for types: the filter must lie within the
        // word NLua, so "Lua" starts the child and "LuaCalls" does not.
        var separate = filters.Length == 0 || filters.Any("NLua".Contains) ? MeasureNLua() : [];
        Print(new Measurements(summaries, separate));

        if (filters.Length > 0)
            return;
        SteadyFrameAllocations.Run();
        CallAllocations.Run();
        RestartGrowth.Run();
        FilterSwitching.Run();
        MeadowSoak.Run(minutes: 30, draws: false);
        MeadowFrameRate.Run(runs: 3);
    }

    /// <summary>The NLua comparison, whose figures are reported by a process of its own.</summary>
    public static void ReportNLua(IConfig config)
    {
        var summary = BenchmarkRunner.Run<NLuaCalls>(config);
        foreach (var report in summary.Reports)
        {
            var name = $"NLua.{report.BenchmarkCase.Descriptor.WorkloadMethod.Name}";
            // A case without statistics is sent as NaN, which satisfies no bound, so its row reads
            // "missed" and not "not run".
            var mean = report.ResultStatistics?.Mean ?? double.NaN;
            Console.WriteLine($"{SeparateMark}{name} {mean.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    private static bool IsBenchmark(Type type) =>
        type.GetMethods().Any(method => method.GetCustomAttribute<BenchmarkAttribute>() is not null);

    private static Dictionary<string, double> MeasureNLua()
    {
        var self = Environment.ProcessPath!;
        // Under the dotnet host the process path is the host itself, which needs the assembly's
        // path before the argument.
        var start =
            Path.GetFileNameWithoutExtension(self) == "dotnet"
                ? new ProcessStartInfo(self, [Assembly.GetExecutingAssembly().Location, "nlua-figures"])
                : new ProcessStartInfo(self, ["nlua-figures"]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // Read to the end before waiting: a child that filled the pipe would block, and waiting
        // first would never return.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // A name may come once; a second line with it would make ToDictionary throw.
        return output
            .Split('\n')
            .Where(line => line.StartsWith(SeparateMark, StringComparison.Ordinal))
            .Select(line => line[SeparateMark.Length..].Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
    }

    private static void Print(Measurements measurements)
    {
        Console.WriteLine();
        Console.WriteLine("| Figure | Measured | Ratio | Target | |");
        Console.WriteLine("|---|---:|---:|---|---|");
        foreach (var target in TargetList.All)
            Console.WriteLine(target.Row(measurements));
        Console.WriteLine();
    }
}
