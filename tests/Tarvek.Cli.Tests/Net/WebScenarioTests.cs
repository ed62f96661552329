/*
 * Sets up a loopback server for each test, some of its answers sound and some deliberately broken,
 * and runs a Lua scenario that checks how scripts and widgets cope. The handlers must be
 * registered before the scenario starts, as the script is given only the server's address. HTTP
 * answers are fixed bytes or built from the request, while the WebSocket handlers hold a
 * conversation or disturb the raw socket beneath it. What the scripts observe decides the result;
 * the C# side asserts only that the scenario passed.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Tarvek.Client.Core.Text;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Testing.Games;
using Tarvek.Testing.Http;

namespace Tarvek.Cli.Tests.Net;

/// <summary>Provides the servers that the HTTP and WebSocket scenarios talk to.</summary>
public sealed class WebScenarioTests : IDisposable
{
    private const int FrameHeaderSize = 4;

    private readonly LoopbackHttpServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ScriptsUseHttp()
    {
        // The fault is chosen by path, so "/stall" alone hangs while the other paths answer
        // normally.
        server.ChooseFault = request => request.Path == "/stall" ? HttpFault.Stall : HttpFault.None;
        server.Serve("/stall", new byte[1000]);
        server.Serve("/forged", BundleSignedByAStranger());
        server.Serve("/created", _ => HttpAnswer.Of(HttpStatusCode.Created));
        // The body changes with every request the server sees while the header allows caching, so
        // a script can tell a cached answer from a new one.
        server.Serve("/counter", _ => HttpAnswer.Ok($"{server.Requests.Count}", "Cache-Control: max-age=600"));
        server.Serve("/field", request => HttpAnswer.Ok(Regex.Match(request.Text, "name=.*\"").Value));
        server.Serve(
            "/describe",
            request =>
                HttpAnswer.Ok(
                    $"{request.Method}|{request.Header("Content-Type")}|{request.Header("Cookie")}|{request.Text}"
                )
        );
        server.Serve(
            "/publish",
            request =>
            {
                // Each post gets a path of its own, registered while the scenario runs, and the
                // answer names it so that the script can fetch the same bytes back.
                var name = $"{Guid.NewGuid()}";
                server.Serve($"/{name}", request.Body);
                return HttpAnswer.Ok(name);
            }
        );

        Run("_http.lua");
    }

    [Fact]
    public void ScriptsUseWebSockets()
    {
        server.ServeWebSocket("/echo", (webSocket, _) => EchoBodiesAsync(webSocket));
        AfterFirstRequest("/vanish", socket => socket.Shutdown(SocketShutdown.Send));
        // Closing with a timeout of 0 drops the connection at once, without the orderly end that
        // "/vanish" gives by shutting down only its sending side.
        AfterFirstRequest("/reset", socket => socket.Close(timeout: 0));
        // The bytes go to the socket directly, past the WebSocket's own framing.
        AfterFirstRequest("/garbage", socket => socket.Send([0xFF, 0x00]));
        server.ServeWebSocket(
            "/kick",
            async (webSocket, _) =>
            {
                await webSocket.ReceiveAsync(new byte[64], default);
                // 4001 lies in the range left to applications and has no name in the enum, hence
                // the cast.
                await webSocket.CloseAsync((WebSocketCloseStatus)4001, "kicked", default);
            }
        );

        Run("_websocket.lua");
    }

    [Fact]
    public void WebPicturesReachTheirWidgets()
    {
        var picture = new ImageTexture(3, 2);
        picture.Edit().Fill(Color.Red);
        server.Serve("/picture", picture.EncodePng());
        server.Serve("/words", "<html>log in first</html>"u8.ToArray());
        // The 33 bytes served claim 10,000,000,000 pixels, so a reader that trusts the header
        // would try to reserve memory for them all.
        server.Serve("/huge", PngClaiming(100_000, 100_000));

        new Scenario("tests/scenarios/ui/_web_pictures.lua") { Variables = { ["SERVER"] = server.Url } }
            .Run()
            .AssertPassed();
    }

    /// <summary>The head of a PNG file that claims a size, and no pixels.</summary>
    private static byte[] PngClaiming(int width, int height)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        byte[] chunk = [.. "IHDR"u8, .. header];
        var crc = new byte[4];
        // A PNG chunk's checksum covers its type and its data but not its length, so it is taken
        // over "IHDR" and the 13 header bytes, while the length below counts those 13 alone.
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32.Of(chunk));
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, header.Length);
        return [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, .. length, .. chunk, .. crc];
    }

    /// <summary>
    /// The key is made for this one bundle and then dropped, so the signature is well formed but
    /// comes from a key that nobody else holds.
    /// </summary>
    private static byte[] BundleSignedByAStranger()
    {
        var file = Path.GetTempFileName();
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        new BundleWriter("bad").Add("script.lua.bytes", [1]).Save(file, key);
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        return bytes;
    }

    private static async Task EchoBodiesAsync(WebSocket webSocket)
    {
        // Pieces are gathered until the message ends: 6 bytes and then 4 make length 10, and bytes
        // 4 to 9 go back without the header. A message must hold at least the 4 header bytes and
        // fit in 32 KiB, as the buffer does not grow. A text or close message ends the loop.
        var (request, length) = (new byte[32 * 1024], 0);
        while (
            await webSocket.ReceiveAsync(request.AsMemory(length), default)
                is { MessageType: WebSocketMessageType.Binary } piece
        )
        {
            length += piece.Count;
            if (!piece.EndOfMessage)
                continue;

            await webSocket.SendAsync("text is ignored"u8.ToArray(), WebSocketMessageType.Text, true, default);
            await webSocket.SendAsync(request[FrameHeaderSize..length], WebSocketMessageType.Binary, true, default);
            length = 0;
        }
        await webSocket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }

    private void AfterFirstRequest(string path, Action<Socket> misbehave) =>
        server.ServeWebSocket(
            path,
            async (webSocket, socket) =>
            {
                await webSocket.ReceiveAsync(new byte[64], default);
                misbehave(socket);
                // Waiting here keeps the handler, and with it the connection, in place after
                // "/vanish" and "/garbage" until the client sends something or closes.
                socket.Receive(new byte[64]);
            }
        );

    private void Run(string scenario) =>
        new Scenario($"tests/scenarios/net/{scenario}") { Variables = { ["SERVER"] = server.Url } }
            .Run()
            .AssertPassed();
}
