/*
 * Plays a scripted scene in a real window on a virtual desktop. The script prints a line when it
 * is ready for the next input, so each WaitForOutput has to come before the input that it
 * announces.
 */
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Running;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarvek-test-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void TheWindowDrawsASceneTakesRealInputAndCanBeResized()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.Hosting(new Scenario("tests/scenarios/window/_desktop.lua")).Start(data.FullName);

        game.WaitForOutput("click now");
        desktop.Do("mousemove 100 50 click 1");
        game.WaitForOutput("type now");
        desktop.Do("search --name Blank windowfocus --sync key w");
        game.WaitForOutput("resize now");
        desktop.Do("search --name Blank windowsize 667 375");
        Scenario.Finish(game).AssertPassed();
    }
}
