using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Running;

/// <summary>
/// The sample played through in a real window, against its own server, from the update to the quit. The keys and
/// clicks go through the X server as a player's would; the scenario watches the game and says what to press. With
/// TARVEK_PLAY_SCREENSHOTS naming a folder, the scenario saves a picture of each step there.
/// </summary>
public sealed class MeadowPlayThroughTests : IDisposable
{
    private const string Title = "Meadow";
    private const string AskedInput = "xdo ";
    private const string AskedClose = "close";

    private static readonly TimeSpan budget = TimeSpan.FromMinutes(4);

    /// <summary>The steps of the play as the scenario reports them, across the restarts of the scripts.</summary>
    private static readonly string[] steps =
    [
        "the update is fetched",
        "the scripts start again on the patch",
        "the player logs in",
        "the opening plays to its end",
        "the villager talks and shows the way on the map",
        "the hero walks on the keys and to a clicked place",
        "the hero beats a slime",
        "the hero flies over the wall",
        "the gift in the bag is opened and the bag scrolls",
        "a line said in the chat comes back from the server",
        "the scripts are restarted",
        "the restarted scripts lead into the meadow again",
        "the window is closed",
    ];

    /// <summary>The error lines that the game writes on purpose during the play, each with the reason.</summary>
    private static readonly string[] expectedErrors =
    [
        // The dialogue manager logs every line that it is asked to show at error level; the villager's talk has two.
        "[error] OnSubtitlesRequest",
    ];

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarvek-test-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void TheSampleIsPlayedFromItsUpdateToItsQuit()
    {
        using var meadow = new ServedMeadow();
        using var desktop = new VirtualDesktop();
        var scenario = desktop.Hosting(
            new Scenario("tests/scenarios/meadow/_playthrough.lua")
            {
                Game = meadow.Package,
                Variables = { ["NEWS"] = ServedMeadow.News },
            }
        );
        var pictures = Environment.GetEnvironmentVariable("TARVEK_PLAY_SCREENSHOTS");
        if (pictures is not null)
            scenario.Variables["SCREENSHOTS"] = pictures;

        using var game = scenario.Start(data.FullName);
        Play(game, desktop);

        var status = game.WaitForExit();
        var report = $"{game.Output}\n{game.Log}";
        Assert.True(status == 0, report);
        Assert.True(
            steps.SequenceEqual(Lines(game.Output).Where(line => line.StartsWith("ok ")).Select(line => line[3..])),
            report
        );
        Assert.Empty(Lines(game.Log).Where(line => line.StartsWith("[error]")).Except(expectedErrors));
        // Nor did the server fail a request.
        Assert.DoesNotContain("fail:", meadow.Log);
    }

    /// <summary>Does what the scenario asks of the mouse, the keyboard and the window, until the game has ended.</summary>
    private static void Play(TarvekProcess game, VirtualDesktop desktop)
    {
        var deadline = DateTime.UtcNow + budget;
        var seen = 0;
        while (!game.HasExited)
        {
            Assert.True(DateTime.UtcNow < deadline, $"The play took longer than {budget}.\n{game.Output}\n{game.Log}");
            SpinWait.SpinUntil(() => game.Output.Length > seen || game.HasExited, 100);

            // The output grows by whole lines.
            var output = game.Output;
            foreach (var line in Lines(output[seen..]))
            {
                if (line.StartsWith(AskedInput))
                    desktop.Do(line[AskedInput.Length..]);
                else if (line == AskedClose)
                    desktop.Close(Title);
            }
            seen = output.Length;
        }
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
