/*
 * Sends one binary message over a WebSocket link that has to pass an authenticating proxy, then
 * checks the echo and the close status. One loopback server plays both parts: it answers the
 * tunnel request as the proxy and serves the echo end point behind it. The callbacks store what
 * they saw, and the test waits until one of them has set the ending.
 */
using System.Net;
using System.Net.WebSockets;
using Tarvek.Engine.Web;
using Tarvek.Kits.Http;
using Tarvek.Testing.Http;

namespace Tarvek.Kits.Tests.Http;

public sealed class WebSocketLinkTests : EngineTest
{
    private readonly LoopbackHttpServer server = new();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AConnectionGoesThroughTheProxyWithItsCredentials()
    {
        // A request without the expected credentials gets a 407 with a Basic challenge, so the
        // link gets through only by presenting them.
        server.Serve(
            "game.invalid:80",
            seen =>
                seen.Header("Proxy-Authorization") == "Basic YTpi"
                    ? HttpAnswer.Ok("")
                    : HttpAnswer.Of(HttpStatusCode.ProxyAuthenticationRequired, "", "Proxy-Authenticate: Basic")
        );
        server.ServeWebSocket("/echo", EchoOnceAsync);
        var before = WebTransport.Proxy;
        WebTransport.Proxy = new WebProxy(server.Url) { Credentials = new NetworkCredential("a", "b") };

        var link = new WebSocketLink("ws://game.invalid/echo");
        // Closed and Failed both fill ending, so a failure also stops the wait and its text
        // appears in the failed assertion.
        var (echo, ending) = ((byte[]?)null, "");
        link.Opened += () => link.Send([1, 2, 3]);
        link.BinaryReceived += bytes => echo = bytes;
        link.Closed += (status, _) => ending = $"closed {status}";
        link.Failed += failure => ending = $"{failure}";
        link.Open();
        RunUntil(() => ending != "");
        // The proxy is static, so it is put back before the asserts, which may throw.
        WebTransport.Proxy = before;

        Assert.Equal(("closed 1000", "game.invalid"), (ending, server.Requests[^1].Header("Host")));
        Assert.Equal([1, 2, 3], echo);
    }

    private static async Task EchoOnceAsync(WebSocket webSocket, System.Net.Sockets.Socket _)
    {
        // One receive is enough for the three bytes sent here; a message over 16 bytes would come
        // back cut.
        var message = new byte[16];
        var piece = await webSocket.ReceiveAsync(message, default);
        await webSocket.SendAsync(message.AsMemory(0, piece.Count), WebSocketMessageType.Binary, true, default);
        await webSocket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }
}
