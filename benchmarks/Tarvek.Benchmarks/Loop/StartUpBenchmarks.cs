/*
 * Times whole processes from launch to exit. SetUp packs the blank sample, publishes the command
 * and builds an empty program, all into one scratch folder that CleanUp deletes. Both benchmarks
 * go through the Dotnet helper, so each includes the start of the dotnet host and the difference
 * between them is the game's share.
 */
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Tarvek.Testing.Games;

namespace Tarvek.Benchmarks.Loop;

/// <summary>
/// From the command to the blank game's "Main" and out again, against a .NET program that does nothing. The command is
/// compiled ahead of time, as the tarvek script compiles it.
/// </summary>
public class StartUpBenchmarks
{
    private DirectoryInfo scratch = null!;

    [GlobalSetup]
    public void SetUp()
    {
        scratch = Directory.CreateTempSubdirectory("tarvek-benchmark-");
        // The script is empty, so the run has nothing to play; BlankGame waits for the process to
        // end by itself.
        File.WriteAllText(InScratch("quit.lua"), "");
        Tarvek("pack", "samples/blank", "--out", InScratch("package"));
        // Not self-contained, so that the result is a dll started by the same dotnet host as the
        // empty program.
        Dotnet(
            "publish",
            Repository.PathOf("src/Tarvek.Cli"),
            "--use-current-runtime",
            "--self-contained",
            "false",
            "-p:PublishReadyToRun=true",
            "--output",
            InScratch("tarvek")
        );

        // The first line of this one-file program is a build property, the second its whole body.
        // Building it yields the empty.dll that EmptyProgram starts.
        File.WriteAllText(InScratch("empty.cs"), "#:property PublishAot=false\nreturn;");
        Dotnet("build", InScratch("empty.cs"), "--configuration", "Release", "--output", InScratch("empty"));
    }

    [GlobalCleanup]
    public void CleanUp() => scratch.Delete(recursive: true);

    [Benchmark(Baseline = true)]
    public void EmptyProgram() => Dotnet(InScratch("empty/empty.dll"));

    [Benchmark]
    public void BlankGame() =>
        Dotnet(
            InScratch("tarvek/Tarvek.Cli.dll"),
            "run",
            InScratch("package"),
            "--headless",
            "--data",
            InScratch("data"),
            "--script",
            InScratch("quit.lua")
        );

    private static void Tarvek(params string[] arguments)
    {
        using var process = new TarvekProcess(arguments);
        if (process.WaitForExit() != 0)
            throw new InvalidOperationException(process.Log);
    }

    /// <summary>
    /// Blocks until the process has ended, and throws on a status other than zero so that a failed
    /// start is not timed as a fast one.
    /// </summary>
    private static void Dotnet(params string[] arguments)
    {
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"dotnet {arguments[0]} failed.");
    }

    private string InScratch(string name) => Path.Join(scratch.FullName, name);
}
