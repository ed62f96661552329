/*
 * Starts the real command as a process and judges it by exit status, output and log. Mistakes end
 * with status 2 and go through OnlyComplaint, which picks out the one line that counts. Tests with
 * a script use Drive, which writes the script down and runs a game headless on it, and LinePrinted
 * adds the check for success. Every test case has a scratch folder of its own for data, scripts
 * and packages.
 */
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Running;

public sealed class RunCommandTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tarvek-test-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("run nowhere", "nowhere is not a folder")]
    [InlineData("run docs", "game.json")]
    [InlineData("run samples/blank --size 10", "--size")]
    [InlineData("run samples/blank --platform toaster", "toaster")]
    [InlineData("run samples/blank --headless --script missing.lua", "missing.lua")]
    [InlineData("run samples/blank", "no display")]
    [InlineData("pack samples/blank --out artifacts/unused --patch 1", "--base")]
    public void AMistakeGetsOneLineAndStatusTwo(string arguments, string mention)
    {
        // The arguments are split at each space, so none of them may contain one. Both display
        // variables are emptied, so "no display" is reported even on a machine that has a screen.
        using var tarvek = new TarvekProcess(
            arguments.Split(' '),
            new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" }
        );
        Assert.Equal(2, tarvek.WaitForExit());
        Assert.Contains(mention, OnlyComplaint(tarvek));
    }

    [Theory]
    [InlineData(
        "start.scene.json",
        """{ "objects": [{ "components": { "Nonesuch": {} } }] }""",
        "start.scene.json: $.objects[0].components.Nonesuch: "
    )]
    [InlineData("a.material.json", """{ "shader": "Nonesuch" }""", "a.material.json: $.shader: ")]
    [InlineData("a.gltf", """{ "asset": { "version": "2.0" }, "nodes": [{ "mesh": 3 }] }""", "a.gltf: Node[0] Mesh")]
    [InlineData("a.png", "no image", "a.png: ")]
    [InlineData("a.glsl", "@shader \"A\"\n@blend one sideways", "a.glsl: line 2: ")]
    public void AFaultyFileInAGameIsNamedWithItsPlace(string file, string text, string place)
    {
        var game = Path.Join(scratch.FullName, "game");
        ScenarioGames.Copy(Repository.PathOf("samples/blank"), game);
        File.WriteAllText(Path.Join(game, "resources", file), text);

        using var tarvek = new TarvekProcess(["run", game, "--headless", "--frames", "1", "--data", scratch.FullName]);
        Assert.Equal(2, tarvek.WaitForExit());
        Assert.StartsWith($"tarvek: {place}", OnlyComplaint(tarvek));
    }

    [Fact]
    public void WithoutOpenGl33TheWindowSaysSoInOneLine()
    {
        // The offscreen driver needs no display, and Mesa is told to report OpenGL 3.2, just below
        // what the window needs.
        using var tarvek = new TarvekProcess(
            ["run", "samples/blank", "--frames", "1", "--data", scratch.FullName],
            new Dictionary<string, string> { ["SDL_VIDEO_DRIVER"] = "offscreen", ["MESA_GL_VERSION_OVERRIDE"] = "3.2" }
        );
        Assert.Equal(2, tarvek.WaitForExit());
        Assert.StartsWith("tarvek: OpenGL 3.3 is not available", OnlyComplaint(tarvek));
    }

    [Theory]
    [InlineData("coroutine.yield() print('done')", 0, "done")]
    [InlineData("local function deep() error('broken') end deep()", 1, "in function 'deep'")]
    [InlineData("this is not Lua", 1, "drive.lua:1")]
    [InlineData("GGameManager = { OnApplicationQuit = function() print('bye') end }", 0, "bye")]
    public void AScriptDecidesTheStatus(string source, int status, string text)
    {
        using var tarvek = Drive(source);
        Assert.Equal(status, tarvek.WaitForExit());
        Assert.Contains(text, status == 0 ? tarvek.Output : tarvek.Log);
        // A run that ends with 0 may not have logged an error either; for any other status this
        // check passes by itself.
        Assert.True(status != 0 || !tarvek.Log.Contains("[error]"), tarvek.Log);
    }

    [Fact]
    public void AWindowWithoutASoundDevicePrintsOnlyTheGamesOwnLog()
    {
        using var tarvek = new TarvekProcess(
            ["run", "samples/blank", "--frames", "3", "--data", scratch.FullName],
            new Dictionary<string, string> { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "" }
        );
        Assert.Equal(0, tarvek.WaitForExit());
        // A line that a library prints, such as a complaint about the missing device, would lack
        // the bracket and fail the test.
        Assert.All(tarvek.Log.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.StartsWith("[", line));
    }

    [Fact]
    public void SettingsReachTheDiskUnaskedAndOutliveAKill()
    {
        // The script never ends and is killed, so the settings can only reach the disk while the
        // game runs. The wait is over once exactly one settings.json lies below the data folder
        // and holds the key.
        using (var first = Drive("PrefsUtil.SetInt('kept', 7) while true do coroutine.yield() end"))
        {
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                        Directory.GetFiles(scratch.FullName, "settings.json", SearchOption.AllDirectories) is [var file]
                        && File.ReadAllText(file).Contains("kept"),
                    TimeSpan.FromMinutes(1)
                ),
                first.Log
            );
            first.Kill();
        }

        using var second = Drive("print(PrefsUtil.GetInt('kept'))");
        Assert.Equal(0, second.WaitForExit());
        Assert.Equal("7", second.Output.Trim());
    }

    [Fact]
    public void DebugLinesShowWhileTheGameRunsFromItsFolderAndNeverFromAPackage()
    {
        var package = Path.Join(scratch.FullName, "package");
        using (var pack = new TarvekProcess(["pack", "samples/blank", "--out", package]))
            Assert.True(pack.WaitForExit() == 0, pack.Log);

        const string source = """
            UIUtil.DebugDrawLine({ x = 0, y = 0, z = 0 }, { x = 1, y = 0, z = 0 })
            coroutine.yield()
            print(World.Find("DebugLine") ~= nil)
            """;
        // The two runs follow one another, left before right, which they must, as both use the
        // same drive.lua.
        Assert.Equal(("true", "false"), (LinePrinted(source, "samples/blank"), LinePrinted(source, package)));
    }

    private string LinePrinted(string source, string game)
    {
        using var tarvek = Drive(source, game);
        Assert.True(tarvek.WaitForExit() == 0, tarvek.Log);
        return tarvek.Output.Trim();
    }

    private TarvekProcess Drive(string source, string game = "samples/blank")
    {
        // Each call overwrites the same script, so an earlier process must be done with it. The
        // data folder is shared too, which is how a second run finds what the first one saved.
        var script = Path.Join(scratch.FullName, "drive.lua");
        File.WriteAllText(script, source);
        return new TarvekProcess([
            "run",
            game,
            "--headless",
            "--fixed-step",
            "--data",
            scratch.FullName,
            "--script",
            script,
        ]);
    }

    /// <summary>The one line of a mistake, which comes without a stack trace.</summary>
    private static string OnlyComplaint(TarvekProcess tarvek)
    {
        Assert.DoesNotContain("   at ", tarvek.Log);
        // Other lines may stand in the log, but exactly one may begin with the command's name.
        return Assert.Single(tarvek.Log.Split('\n'), line => line.StartsWith("tarvek: "));
    }
}
