using System.Globalization;
using Tarvek.Testing.Games;

namespace Tarvek.Benchmarks.Soak;

/// <summary>
/// Not a timing: whether long play leaves the process where it was. The meadow sample is played by soak.lua for so
/// many minutes of game time, a frame being 1/60 s, with a scene change or a soft restart every few minutes; after
/// each, the process reports what it holds. Headless, the devices are null and hold no GL objects; drawn, the frames
/// are real GL frames without a display, which costs far more time a frame.
/// </summary>
internal static class MeadowSoak
{
    private const string Mark = "soak ";

    private static readonly string[] Quantities =
    [
        "managed",
        "lua",
        "handles",
        "objects",
        "bundles",
        "references",
        "gl",
        "threads",
    ];

    public static void Run(double minutes, bool draws)
    {
        var scratch = Directory.CreateTempSubdirectory("tarvek-soak-");
        try
        {
            var samples = Play(scratch.FullName, minutes, draws);
            Print(samples, minutes, draws);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static List<Sample> Play(string data, double minutes, bool draws)
    {
        var script = Repository.PathOf("benchmarks/Tarvek.Benchmarks/Soak/soak.lua");
        List<string> arguments =
        [
            "run",
            Repository.PathOf("samples/meadow"),
            "--data",
            data,
            "--fixed-step",
            "--size",
            draws ? "400x225" : "1334x750",
            "--script",
            script,
        ];
        Dictionary<string, string> variables = new()
        {
            ["SOAK_MINUTES"] = minutes.ToString(CultureInfo.InvariantCulture),
            ["SOAK_CYCLE"] = Math.Min(3, minutes / 10).ToString(CultureInfo.InvariantCulture),
        };
        if (draws)
            variables["SDL_VIDEO_DRIVER"] = "offscreen";
        else
            arguments.Add("--headless");

        using var process = new TarvekProcess(arguments, variables, data) { Patience = TimeSpan.FromHours(3) };
        var status = process.WaitForExit();
        var samples = process
            .Output.Split('\n')
            .Where(line => line.StartsWith(Mark, StringComparison.Ordinal))
            .Select(Sample.Parse)
            .ToList();
        if (status != 0 || samples.Count < 2)
            throw new InvalidOperationException(
                $"The soak ended with status {status}.\n{process.Output}\n{process.Log}"
            );
        return samples;
    }

    private static void Print(List<Sample> samples, double minutes, bool draws)
    {
        Console.WriteLine(
            $"{minutes} minutes of game time, {(draws ? "drawn at 400 x 225" : "headless")}, {samples.Count - 1} changes"
        );
        Console.WriteLine($"| Event | Minute | {string.Join(" | ", Quantities)} |");
        Console.WriteLine($"|---|---:|{string.Concat(Quantities.Select(_ => "---:|"))}");
        foreach (var sample in samples)
        {
            var figures = Quantities.Select(name => Shown(name, sample.Figures[name]));
            Console.WriteLine($"| {sample.Event} | {sample.Minute:F1} | {string.Join(" | ", figures)} |");
        }

        // The first round of play settles caches, pools and the JIT; what follows must not climb.
        var settled = samples[Math.Min(1, samples.Count - 1)];
        var last = samples[^1];
        Console.WriteLine("From the first change to the end:");
        foreach (var name in Quantities)
        {
            var growth = last.Figures[name] - settled.Figures[name];
            Console.WriteLine($"  {name}: {Shown(name, settled.Figures[name])} -> {Shown(name, last.Figures[name])}");
            if (growth > 0 && name != "managed" && name != "lua")
                Console.WriteLine($"    grew by {growth}");
        }
    }

    private static string Shown(string name, long value) =>
        name is "managed" or "lua" ? $"{value / 1024.0 / 1024:F2} MB" : value.ToString(CultureInfo.InvariantCulture);

    private sealed record Sample(string Event, double Minute, Dictionary<string, long> Figures)
    {
        // soak EVENT MINUTE name=value ...
        public static Sample Parse(string line)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var figures = words[3..]
                .Select(word => word.Split('='))
                .ToDictionary(pair => pair[0], pair => long.Parse(pair[1], CultureInfo.InvariantCulture));
            return new Sample(words[1], double.Parse(words[2], CultureInfo.InvariantCulture), figures);
        }
    }
}
