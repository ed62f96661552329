using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Running;

/// <summary>The sample game played in a real window, through the X server's mouse and keyboard.</summary>
public sealed class MeadowWindowTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarvek-test-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void ThePlayerEntersTheMeadowRunsOnAKeyWalksToAClickedPlaceAndOpensTheBag()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.Hosting(new Scenario("tests/scenarios/meadow/_window.lua")).Start(data.FullName);

        game.WaitForOutput("enter now");
        // The login's button, at the size the screen was designed for.
        desktop.Do("mousemove 667 627 click 1");
        game.WaitForOutput("walk now");
        // Without a window manager the keys go to the window under the pointer, which the click left there.
        desktop.Do("keydown w");
        game.WaitForOutput("release now");
        desktop.Do("keyup w");
        game.WaitForOutput("click now");
        desktop.Do("mousemove 980 260 click 1");
        game.WaitForOutput("bag now");
        // The bag's button, under the server's line at the top right.
        desktop.Do("mousemove 937 88 click 1");
        Scenario.Finish(game).AssertPassed();
    }
}
