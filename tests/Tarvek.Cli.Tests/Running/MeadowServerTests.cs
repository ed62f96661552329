using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Running;

/// <summary>The sample's chat, voice messages and portraits, against the sample's own server on ports of its own.</summary>
public sealed class MeadowServerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("meadow-server-");
    private readonly int web = FreePort();
    private readonly int game = FreePort();
    private readonly Process server;

    public MeadowServerTests()
    {
        var patches = folder.CreateSubdirectory("patches").FullName;
        server = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    Repository.PathOf("artifacts/bin/Meadow.Server/release/Meadow.Server.dll"),
                    "--patches",
                    patches,
                    "--uploads",
                    Path.Join(folder.FullName, "uploads"),
                    "--http",
                    $"{web}",
                    "--tcp",
                    $"{game}",
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        WaitUntilListening(game);
        WaitUntilListening(web);
    }

    public void Dispose()
    {
        server.Kill(entireProcessTree: true);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ChatLinesVoiceMessagesAndPortraitsGoThroughTheServer()
    {
        new Scenario("tests/scenarios/meadow/_chat.lua")
        {
            Variables =
            {
                ["GAME"] = $"127.0.0.1:{game}",
                ["WEB"] = $"http://127.0.0.1:{web}/",
                ["MICROPHONE"] = Repository.PathOf("samples/meadow/content/sounds/tune_meadow.wav"),
                ["PICTURE"] = Repository.PathOf("samples/meadow/resources/ui/title.png"),
            },
        }
            .Run()
            .AssertPassed();

        Assert.Single(Directory.GetFiles(Path.Join(folder.FullName, "uploads", "voice")));
        Assert.Single(Directory.GetFiles(Path.Join(folder.FullName, "uploads", "portraits")));
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void WaitUntilListening(int port)
    {
        var patience = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                using var client = new TcpClient();
                client.Connect(IPAddress.Loopback, port);
                return;
            }
            catch (SocketException) when (patience.Elapsed < TimeSpan.FromSeconds(60) && !server.HasExited)
            {
                Thread.Sleep(100);
            }
        }
    }
}
