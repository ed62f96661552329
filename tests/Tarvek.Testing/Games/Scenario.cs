namespace Tarvek.Testing.Games;

/// <summary>How a scenario ended. A process that crashed or never reached its end counts as one more failure.</summary>
public sealed record ScenarioResult(int Passed, int Failed, string Output, string Log)
{
    public void AssertPassed() => Assert.True(Failed == 0, $"{Output}\n{Log}");
}

/// <summary>A file of Lua tests, run by the real command in a game of its own. See tests/scenarios/README.md.</summary>
/// <param name="file">The file's path from the top of the repository.</param>
public sealed class Scenario(string file)
{
    private const string OptionsMark = "-- run:";
    private const string DrawsOption = "--draws";
    private const string GameOption = "--game=";

    /// <summary>The game or package to run; by default, the one that belongs to the file's folder.</summary>
    public string? Game { get; init; }

    /// <summary>The data folder; by default a new one, removed afterwards.</summary>
    public string? Data { get; init; }

    /// <summary>Environment variables, by which a test tells the scenario about its peers.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    public ScenarioResult Run()
    {
        var scratch = Directory.CreateTempSubdirectory("tarvek-scenario-");
        try
        {
            using var process = Start(Data ?? scratch.FullName);
            return Finish(process);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Starts the scenario, for a test that acts on it while it runs.</summary>
    public TarvekProcess Start(string data)
    {
        var path = Repository.PathOf(file);
        var options =
            File.ReadLines(path)
                .FirstOrDefault(line => line.StartsWith(OptionsMark))
                ?[OptionsMark.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .ToList()
            ?? [];

        var named = options.Find(option => option.StartsWith(GameOption));
        options.Remove(named!);
        var game = Repository.PathOf(
            Game ?? named?[GameOption.Length..] ?? ScenarioGames.Of(Path.GetDirectoryName(path)!)
        );

        Variables["TARVEK_SCENARIO"] = path;
        if (options.Remove(DrawsOption))
            Variables.TryAdd("SDL_VIDEO_DRIVER", "offscreen");
        else
            options.Add("--headless");

        // The data folder is also the working one, so that a relative path that a script passes lands in it.
        Directory.CreateDirectory(data);
        var harness = Repository.PathOf("tests/scenarios/harness/main.lua");
        return new TarvekProcess(
            ["run", game, "--data", data, "--fixed-step", "--script", harness, .. options],
            Variables,
            data
        );
    }

    /// <summary>Waits for a started scenario and counts its tests.</summary>
    public static ScenarioResult Finish(TarvekProcess process)
    {
        var status = process.WaitForExit();
        var lines = process.Output.Split('\n');
        var failed = lines.Count(line => line.StartsWith("FAIL "));
        var complete = status == 0 && lines.Contains("end");
        return new ScenarioResult(
            lines.Count(line => line.StartsWith("ok ")),
            complete ? failed : failed + 1,
            complete ? process.Output : $"{process.Output}FAIL the process ended early with status {status}",
            process.Log
        );
    }
}
