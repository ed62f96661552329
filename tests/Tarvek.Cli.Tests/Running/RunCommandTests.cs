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
        using var tarvek = new TarvekProcess(
            arguments.Split(' '),
            new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" }
        );
        Assert.Equal(2, tarvek.WaitForExit());
        Assert.Contains(mention, Assert.Single(tarvek.Log.Split('\n'), line => line.StartsWith("tarvek: ")));
        Assert.DoesNotContain("   at ", tarvek.Log);
    }

    [Theory]
    [InlineData("coroutine.yield() print('done')", 0, "done")]
    [InlineData("local function deep() error('broken') end deep()", 1, "in function 'deep'")]
    [InlineData("this is not Lua", 1, "drive.lua:1")]
    [InlineData("GGameManager = { OnApplicationQuit = function() print('bye') end }", 0, "bye")]
    public void AScriptDecidesTheStatus(string source, int status, string text)
    {
        var script = Path.Join(scratch.FullName, "drive.lua");
        File.WriteAllText(script, source);

        using var tarvek = new TarvekProcess([
            "run",
            "samples/blank",
            "--headless",
            "--fixed-step",
            "--data",
            scratch.FullName,
            "--script",
            script,
        ]);
        Assert.Equal(status, tarvek.WaitForExit());
        Assert.Contains(text, status == 0 ? tarvek.Output : tarvek.Log);
        Assert.True(status != 0 || !tarvek.Log.Contains("[error]"), tarvek.Log);
    }
}
