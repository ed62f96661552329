/*
 * Starts the sample's server as a separate process for each test and talks to it through a
 * scenario, plain HTTP or raw TCP frames. The field initialisers pick the two ports before the
 * constructor passes them on, and the constructor returns only when both accept connections. Send
 * and Receive share one frame layout and must change together. Patches and uploads live in a
 * temporary folder, which Dispose removes once the process has ended.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Running;

/// <summary>The sample's chat, voice messages and portraits, against the sample's own server on ports of its own.</summary>
public sealed class MeadowServerTests : IDisposable
{
    private const ushort Login = 1;
    private const ushort Chat = 3;
    private const ushort Voice = 4;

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
        // The output is read and thrown away. Without a reader the redirected pipes would fill up,
        // and the server would block on its next write.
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
        // Kill does not wait for the end, so this does, before the folder that the server was
        // using is deleted.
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

        // Exactly one file in each folder shows that the scenario's uploads reached the disk, and
        // that each was stored once.
        Assert.Single(Directory.GetFiles(Path.Join(folder.FullName, "uploads", "voice")));
        Assert.Single(Directory.GetFiles(Path.Join(folder.FullName, "uploads", "portraits")));
    }

    [Fact]
    public async Task UploadsThatAreNeitherRecordingNorPictureAreRefusedAndNoOtherNameFindsAFile()
    {
        using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{web}/") };
        Assert.Equal(
            HttpStatusCode.BadRequest,
            (await Upload(http, "voice", "<html>not a recording</html>"u8)).StatusCode
        );
        // The same opening bytes that let a recording through are refused as a portrait, so the
        // check depends on the kind of upload.
        Assert.Equal(HttpStatusCode.BadRequest, (await Upload(http, "portraits", "#!AMR\n"u8)).StatusCode);

        var kept = await Upload(http, "voice", "#!AMR\n<recording>"u8);
        var name = await kept.Content.ReadAsStringAsync();
        Assert.Matches("^[0-9a-f]{16}\\.amr$", name);
        Assert.Equal("#!AMR\n<recording>", await http.GetStringAsync($"voice/{name}"));
        // Three ways to miss: a real name under the wrong kind, an escaped path that would lead to
        // the patches folder, and a well-formed name that was never handed out.
        foreach (var other in (string[])[$"portraits/{name}", "voice/..%2Fpatches", "voice/0000000000000000.amr"])
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(other)).StatusCode);
    }

    [Fact]
    public async Task ChatLinesGoToEveryPlayerAndVoiceMessagesOnlyWhenTheirRecordingIsKept()
    {
        using var ann = await Player("Ann");
        using var bob = await Player("Bob");
        // No recording of this name was uploaded, so message 5 must be dropped. It goes out before
        // the chat line, so that if it were passed on, Receive would find it first and the
        // comparison with 6 would fail.
        await Send(ann, 5, Voice, "0123456789abcdef.amr#3");
        await Send(ann, 6, Chat, "hello\u0007 [E101]");

        // The bell character is gone from the text while "[E101]" stays, and the sender's name is
        // put on a line before it. Ann gets her own line back as well.
        Assert.Equal((6u, Chat, "Ann\nhello [E101]"), await Receive(bob));
        Assert.Equal((6u, Chat, "Ann\nhello [E101]"), await Receive(ann));
    }

    private static Task<HttpResponseMessage> Upload(HttpClient http, string kind, ReadOnlySpan<byte> file)
    {
        var form = new MultipartFormDataContent { { new ByteArrayContent(file.ToArray()), "upload", "2" } };
        return http.PostAsync(kind, form);
    }

    /// <summary>A player logged in under a name, its greeting read.</summary>
    private async Task<TcpClient> Player(string name)
    {
        var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, game);
        await Send(client, 1, Login, name);
        // The greeting has to be read here, or it would be taken for the first message that a test
        // waits for.
        Assert.Equal(Login, (await Receive(client)).Action);
        return client;
    }

    private static async Task Send(TcpClient client, uint message, ushort action, string text)
    {
        // A frame is 4 bytes of message number, 2 of action, 2 of body length and then the body,
        // all numbers little-endian: "Bob" makes 8 + 3 = 11 bytes. The length counts UTF-8 bytes,
        // not characters, and must stay within 65535 to fit its field.
        var body = Encoding.UTF8.GetBytes(text);
        var frame = new byte[8 + body.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(frame, message);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(4), action);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(6), (ushort)body.Length);
        body.CopyTo(frame, 8);
        await client.GetStream().WriteAsync(frame);
    }

    private static async Task<(uint Message, ushort Action, string Text)> Receive(TcpClient client)
    {
        // One limit of 10 seconds covers header and body together, so a message that never comes
        // ends the test with an exception instead of hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var header = new byte[8];
        await client.GetStream().ReadExactlyAsync(header, patience.Token);
        var body = new byte[BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(6))];
        await client.GetStream().ReadExactlyAsync(body, patience.Token);
        return (
            BinaryPrimitives.ReadUInt32LittleEndian(header),
            BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(4)),
            Encoding.UTF8.GetString(body)
        );
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port, which is read while the probe is still
        // listening; the probe then gives it up for the server to take.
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
