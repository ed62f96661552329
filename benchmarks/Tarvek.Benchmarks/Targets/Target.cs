using System.Globalization;

namespace Tarvek.Benchmarks.Targets;

/// <summary>How a target compares its ratio: the figure must stay at or below the bound, or reach at least it.</summary>
internal enum Bound
{
    AtMost,
    AtLeast,
}

/// <summary>
/// One figure that the project promises: what is measured, the ratio that decides it (a time against a time, bytes
/// against nothing), and the bound on that ratio.
/// </summary>
internal sealed record Target(string Figure, string Unit, Func<Measurements, (double? Value, double? Ratio)> Measure)
{
    public Bound Bound { get; init; } = Bound.AtMost;

    public double Limit { get; init; }

    public string Goal =>
        Unit == "bytes" ? "0 bytes"
        : Bound == Bound.AtMost ? $"at most {Limit.ToString("0.##", CultureInfo.InvariantCulture)}"
        : $"at least {Limit.ToString("0.##", CultureInfo.InvariantCulture)}";

    /// <summary>A line of the table: figure, measured value, ratio, target and whether it is met.</summary>
    public string Row(Measurements measurements)
    {
        var (value, ratio) = Measure(measurements);
        if (value is null || ratio is null)
            return $"| {Figure} | not run | | {Goal} | |";

        var met = Bound == Bound.AtMost ? ratio <= Limit : ratio >= Limit;
        var shownRatio = Unit == "bytes" ? "" : ratio.Value.ToString("0.00", CultureInfo.InvariantCulture);
        return $"| {Figure} | {Shown(value.Value)} | {shownRatio} | {Goal} | {(met ? "met" : "missed")} |";
    }

    private string Shown(double value) =>
        Unit switch
        {
            "bytes" => $"{value:0.##} bytes",
            _ when value >= 1_000_000 => $"{value / 1_000_000:0.##} ms",
            _ when value >= 1_000 => $"{value / 1_000:0.##} µs",
            _ => $"{value:0.#} ns",
        };
}
