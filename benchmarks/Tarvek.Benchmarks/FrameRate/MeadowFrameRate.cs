using System.Diagnostics;
using System.Globalization;
using Tarvek.Testing.Games;

namespace Tarvek.Benchmarks.FrameRate;

/// <summary>
/// Not a timing of one call: the meadow sample's frame rate in a real window under an X server of its own, at 1334 x
/// 750 on the machine's software GL with 8 rasteriser threads on 8 cores, after the login and the opening. frame_rate.lua
/// plays three stretches; each run prints them with the process's CPU time a frame, which a shared machine disturbs
/// far less than the frame rate, and the load average beside them.
/// </summary>
internal static class MeadowFrameRate
{
    private const string Mark = "frame-rate ";
    private const int Cores = 8;
    private const double Target = 30;
    private const double MemoryTarget = 500;

    public static void Run(int runs)
    {
        Console.WriteLine(
            $"| Run | Stretch | Frames a second | CPU a frame | Its own thread | Draws | Triangles | Memory | Load |"
        );
        Console.WriteLine("|---:|---|---:|---:|---:|---:|---:|---:|---|");
        var stretches = new List<Stretch>();
        for (var run = 1; run <= runs; run++)
        {
            foreach (var stretch in Play())
            {
                stretches.Add(stretch);
                Console.WriteLine($"| {run} | {stretch}");
            }
        }

        var slowest = stretches.Min(stretch => stretch.FramesASecond);
        var largest = stretches.Max(stretch => stretch.ResidentMiB);
        Console.WriteLine(
            $"Slowest stretch {slowest:F1} fps, largest {largest} MiB; the target is {Target} fps in under {MemoryTarget} MiB."
        );
    }

    private static List<Stretch> Play()
    {
        var scratch = Directory.CreateTempSubdirectory("tarvek-frame-rate-");
        try
        {
            using var desktop = new VirtualDesktop();
            List<string> arguments =
            [
                "run",
                Repository.PathOf("samples/meadow"),
                "--data",
                scratch.FullName,
                "--script",
                Repository.PathOf("benchmarks/Tarvek.Benchmarks/FrameRate/frame_rate.lua"),
            ];
            Dictionary<string, string> variables = new()
            {
                ["DISPLAY"] = desktop.Display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["LP_NUM_THREADS"] = Cores.ToString(CultureInfo.InvariantCulture),
            };
            using var game = new TarvekProcess(arguments, variables, scratch.FullName);
            // The rasteriser's threads, started later, keep to the cores of the thread that starts them.
            if (OperatingSystem.IsLinux())
                Process.GetProcessById(game.Id).ProcessorAffinity =
                    (nint)(1 << Math.Min(Cores, Environment.ProcessorCount)) - 1;
            var status = game.WaitForExit();
            var stretches = game
                .Output.Split('\n')
                .Where(line => line.StartsWith(Mark, StringComparison.Ordinal))
                .Select(Stretch.Parse)
                .ToList();
            if (status != 0 || stretches.Count == 0)
                throw new InvalidOperationException(
                    $"The sample ended with status {status}.\n{game.Output}\n{game.Log}"
                );
            return stretches;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private sealed record Stretch(
        string Name,
        int Frames,
        double Seconds,
        double CpuSeconds,
        double OwnSeconds,
        int Draws,
        int Triangles,
        int ResidentMiB,
        string Load
    )
    {
        public double FramesASecond => Frames / Seconds;

        // frame-rate NAME FRAMES SECONDS CPU OWN DRAWS TRIANGLES MIB LOAD LOAD
        public static Stretch Parse(string line)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double Number(int index) => double.Parse(words[index], CultureInfo.InvariantCulture);
            return new Stretch(
                words[1],
                (int)Number(2),
                Number(3),
                Number(4),
                Number(5),
                (int)Number(6),
                (int)Number(7),
                (int)Number(8),
                $"{words[9]}-{words[10]}"
            );
        }

        public override string ToString() =>
            $"{Name} | {FramesASecond:F1} | {CpuSeconds * 1000 / Frames:F1} ms | {OwnSeconds * 1000 / Frames:F1} ms | "
            + $"{Draws} | {Triangles:N0} | {ResidentMiB} MiB | {Load} |";
    }
}
