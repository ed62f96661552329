using BenchmarkDotNet.Reports;

namespace Tarvek.Benchmarks.Targets;

/// <summary>The results of one run of the timed benchmarks, looked up by class, method and parameter values.</summary>
internal sealed class Measurements(IEnumerable<Summary> summaries, IReadOnlyDictionary<string, double> separate)
{
    private readonly List<BenchmarkReport> reports = [.. summaries.SelectMany(summary => summary.Reports)];

    /// <summary>The mean time of one operation in nanoseconds; null when the case did not run.</summary>
    public double? Time<T>(string method, params string[] parameters) =>
        Find<T>(method, parameters)?.ResultStatistics?.Mean;

    /// <summary>The managed bytes allocated by one operation; null when the case did not run.</summary>
    public double? Bytes<T>(string method, params string[] parameters) =>
        Find<T>(method, parameters) is { } report
            ? report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase)
            : null;

    /// <summary>A figure that a process of its own measured, in nanoseconds.</summary>
    public double? Separate(string name) => separate.TryGetValue(name, out var value) ? value : null;

    // A parameter is given as "Name=value"; the case must have each of them.
    private BenchmarkReport? Find<T>(string method, string[] parameters) =>
        reports.Find(report =>
            report.BenchmarkCase.Descriptor.Type == typeof(T)
            && report.BenchmarkCase.Descriptor.WorkloadMethod.Name == method
            && parameters.All(parameter => HasParameter(report, parameter))
        );

    private static bool HasParameter(BenchmarkReport report, string parameter)
    {
        var (name, value) = (parameter[..parameter.IndexOf('=')], parameter[(parameter.IndexOf('=') + 1)..]);
        return report.BenchmarkCase.Parameters.Items.Any(item =>
            item.Name == name && string.Equals(item.Value?.ToString(), value, StringComparison.OrdinalIgnoreCase)
        );
    }
}
