using System.Diagnostics;
using System.Text;

namespace Tarvek.Testing.Games;

/// <summary>The real command, running in a process of its own. Its key and its packages stay under "artifacts".</summary>
public sealed class TarvekProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder log = new();

    /// <param name="folder">The working folder; by default the top of the repository.</param>
    public TarvekProcess(
        IEnumerable<string> arguments,
        IEnumerable<KeyValuePair<string, string>>? variables = null,
        string? folder = null
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Repository.PathOf("artifacts/bin/Tarvek.Cli/release/Tarvek.Cli.dll"), .. arguments]
        )
        {
            WorkingDirectory = folder ?? Repository.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_CONFIG_HOME"] = Repository.PathOf("artifacts/test-home/config"),
                ["XDG_CACHE_HOME"] = Repository.PathOf("artifacts/test-home/cache"),
                ["XDG_DATA_HOME"] = Repository.PathOf("artifacts/test-home/data"),
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Append(output, line.Data);
        process.ErrorDataReceived += (_, line) => Append(log, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    /// <summary>How long it may run before it counts as hanging.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMinutes(3);

    /// <summary>The standard output so far.</summary>
    public string Output => Read(output);

    /// <summary>The standard error so far.</summary>
    public string Log => Read(log);

    /// <summary>Waits for the end and returns the exit status. A process that hangs is killed.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            Kill();
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits until the standard output holds a text.</summary>
    public void WaitForOutput(string text)
    {
        if (SpinWait.SpinUntil(() => Output.Contains(text) || process.HasExited, Patience) && process.HasExited)
            process.WaitForExit();
        Assert.True(Output.Contains(text), $"'{text}' was never printed.\n{Output}\n{Log}");
    }

    public bool HasExited => process.HasExited;

    public void Kill() => process.Kill(entireProcessTree: true);

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Append(StringBuilder text, string? line)
    {
        lock (text)
            text.Append(line).Append(line is null ? "" : "\n");
    }

    private static string Read(StringBuilder text)
    {
        lock (text)
            return text.ToString();
    }
}
