using System.Buffers;
using System.Net;
using System.Net.Sockets;

namespace Tarvek.Engine.Web;

/// <summary>
/// The pool of connections under every web request. It follows redirects and verifies certificates, and keeps no
/// cookies: a "Cookie" header goes out exactly as it was set.
/// </summary>
public static class WebTransport
{
    private const int ReadSize = 64 * 1024;

    private static readonly HttpRequestOptionsKey<WebDeadline> deadlineKey = new(nameof(WebDeadline));

    private static readonly HttpMessageInvoker pool = new(
        new SocketsHttpHandler
        {
            ConnectCallback = ConnectAsync,
            Proxy = new CurrentProxy(),
            UseCookies = false,
            // An abandoned answer closes its connection rather than being read to its end.
            MaxResponseDrainSize = 0,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        }
    );

    /// <summary>The proxy, with its credentials, for every address but loopback. It starts as the system's.</summary>
    public static IWebProxy? Proxy { get; set; } = HttpClient.DefaultProxy;

    /// <summary>Starts the deadline, sends the request and returns as soon as the head of the answer is in.</summary>
    public static async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, WebDeadline deadline)
    {
        request.Options.Set(deadlineKey, deadline);
        deadline.Restart();
        var response = await pool.SendAsync(request, deadline.Token);
        deadline.ReportAnswered();
        return response;
    }

    /// <summary>Reads a whole body. Memory follows the bytes that arrive, never the length that the server claims.</summary>
    /// <param name="onReceived">Hears the number of bytes so far after each read.</param>
    public static async Task<byte[]> ReadBodyAsync(
        HttpResponseMessage response,
        WebDeadline deadline,
        Action<long>? onReceived = null
    )
    {
        await using var source = await response.Content.ReadAsStreamAsync(deadline.Token);
        using var buffer = MemoryPool<byte>.Shared.Rent(ReadSize);
        var body = new MemoryStream();
        while (await source.ReadAsync(buffer.Memory, deadline.Token) is > 0 and var count)
        {
            body.Write(buffer.Memory.Span[..count]);
            onReceived?.Invoke(body.Length);
        }
        return body.ToArray();
    }

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        context.InitialRequestMessage.Options.TryGetValue(deadlineKey, out var deadline);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            deadline?.ReportConnecting(true);
            await socket.ConnectAsync(context.DnsEndPoint, token);
            deadline?.ReportConnecting(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The pool reads its proxy and credentials once, so this stands in and asks anew for every request.</summary>
    private sealed class CurrentProxy : IWebProxy, ICredentials
    {
        public ICredentials? Credentials
        {
            get => this;
            set => throw new NotSupportedException();
        }

        public Uri? GetProxy(Uri destination) => Proxy?.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || Proxy?.IsBypassed(host) != false;

        public NetworkCredential? GetCredential(Uri uri, string authType) =>
            Proxy?.Credentials?.GetCredential(uri, authType);
    }
}
