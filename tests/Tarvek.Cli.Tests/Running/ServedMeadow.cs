/*
 * Builds a copy of the sample in a temporary folder and runs its server for as long as the object
 * lives. The constructor's order matters: the game is staged with the new ports, packed as the
 * base, given other news, packed again as patch 1, and only then served. The field initializers
 * choose both ports first, so the staged files and the server's arguments agree on them. The
 * server's output gathers in one log, which explains a failed start.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarvek.Engine.Storage;
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Running;

/// <summary>
/// The sample, packed as the sample's serve.sh packs it and with a first patch that changes its news, served by the
/// sample's own server. The package is made for ports of its own, so that it meets no other server on this machine.
/// </summary>
public sealed class ServedMeadow : IDisposable
{
    /// <summary>
    /// The addresses as the sample's own files spell them, which MoveAddress looks for.
    /// </summary>
    private const string PatchAddress = "127.0.0.1:8711";
    private const string GameAddress = "127.0.0.1:8712";

    private static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarvek-meadow-");
    private readonly int web = FreePort();
    private readonly int game = FreePort();
    private readonly Process server;
    private readonly StringBuilder log = new();

    public ServedMeadow()
    {
        Stage();
        Pack("--out", Package);
        // This comes after the first pack, or the base would already hold the patch's news.
        File.Copy(Repository.PathOf("samples/meadow/server/news.txt"), Path.Join(Game, "content/news.txt"), true);
        Pack("--out", Patches, "--patch", "1", "--base", Package);
        server = Serve();
    }

    public string Package => Path.Join(root.FullName, "package");

    /// <summary>The news that the patch brings.</summary>
    public static string News => File.ReadAllText(Repository.PathOf("samples/meadow/server/news.txt")).TrimEnd();

    /// <summary>What the server has logged so far.</summary>
    public string Log
    {
        get
        {
            lock (log)
                return log.ToString();
        }
    }

    private string Game => Path.Join(root.FullName, "game");

    private string Patches => Path.Join(root.FullName, "patches");

    public void Dispose()
    {
        // The server works with the patches in this folder, so it has to be gone before the folder
        // is deleted; Kill itself does not wait for that.
        server.Kill(entireProcessTree: true);
        server.WaitForExit();
        server.Dispose();
        root.Delete(recursive: true);
    }

    /// <summary>Copies what the game is made of, with the server's addresses moved to this server's ports.</summary>
    private void Stage()
    {
        foreach (var part in (string[])["scripts", "content", "resources"])
            ScenarioGames.Copy(Repository.PathOf($"samples/meadow/{part}"), Path.Join(Game, part));
        File.Copy(Repository.PathOf("samples/meadow/game.json"), Path.Join(Game, "game.json"));
        MoveAddress("resources/serverurl.json", PatchAddress, web);
        MoveAddress("scripts/Game/GameLink.lua", GameAddress, game);
    }

    private void MoveAddress(string file, string address, int port)
    {
        var path = Path.Join(Game, file);
        var text = File.ReadAllText(path);
        // Without this a changed sample would go unnoticed: the replacement would do nothing and
        // the game would call the sample's usual port.
        Assert.True(text.Contains(address), $"{file} no longer names {address}.");
        SafeFile.Write(path, text.Replace(address, $"127.0.0.1:{port}"));
    }

    private void Pack(params string[] options)
    {
        using var packer = new TarvekProcess(["pack", Game, .. options]);
        Assert.True(packer.WaitForExit() == 0, packer.Log);
    }

    private Process Serve()
    {
        var started = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    Repository.PathOf("artifacts/bin/Meadow.Server/release/Meadow.Server.dll"),
                    "--patches",
                    Patches,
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
        // Both streams are read all the time, since a server whose pipe is full would stop at its
        // next write.
        started.OutputDataReceived += (_, line) => Append(line.Data);
        started.ErrorDataReceived += (_, line) => Append(line.Data);
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        // The wait also ends when the server exits, so that a crash fails at once and not after a
        // minute; hence the second look at HasExited.
        foreach (var port in (int[])[web, game])
            Assert.True(
                SpinWait.SpinUntil(() => Answers(port) || started.HasExited, patience) && !started.HasExited,
                $"The sample's server did not come up.\n{Log}"
            );
        return started;
    }

    private void Append(string? line)
    {
        // The two streams can report at the same time, and each ends with a null, which adds
        // nothing.
        lock (log)
            log.Append(line).Append(line is null ? "" : "\n");
    }

    private static bool Answers(int port)
    {
        using var client = new TcpClient();
        try
        {
            client.Connect(IPAddress.Loopback, port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port. The listener is stopped so that the server can
        // take the port over.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
