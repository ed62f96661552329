using System.Diagnostics;
using System.Globalization;

namespace Tarvek.Testing.Games;

/// <summary>An X server of a test's own, with a mouse and a keyboard that the test can work.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Process server;

    public VirtualDesktop()
    {
        server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1334x750x24")
            {
                RedirectStandardOutput = true,
            }
        )!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Makes a scenario open its window here. At the default size the window fills the screen.</summary>
    public Scenario Hosting(Scenario scenario)
    {
        scenario.Variables["DISPLAY"] = Display;
        scenario.Variables["SDL_VIDEO_DRIVER"] = "x11";
        return scenario;
    }

    /// <summary>Runs xdotool, whose points count from the top left.</summary>
    public void Do(string commands) => Run(commands);

    /// <summary>Presses the close button of the window of a title, as a window manager would report it.</summary>
    public void Close(string title)
    {
        foreach (var window in Run($"search --name ^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            CloseRequest.Send(Display, nuint.Parse(window, CultureInfo.InvariantCulture));
    }

    private string Run(string commands)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", commands)
            {
                Environment = { ["DISPLAY"] = Display },
                RedirectStandardOutput = true,
            }
        )!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {commands} failed.");
        return output;
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
