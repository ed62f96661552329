using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Tarvek.Engine.Storage;

namespace Tarvek.Testing.Http;

/// <summary>
/// A real HTTP server on loopback that serves a folder and given answers, and misbehaves on request. Paths start with
/// "/", but those of a proxy are whole addresses, and a tunnel's is its host and port.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private const string WebSocketKeySuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private readonly ConcurrentDictionary<string, Func<SeenRequest, HttpAnswer>> answers = new();
    private readonly ConcurrentDictionary<string, Func<WebSocket, Socket, Task>> conversations = new();
    private readonly ConcurrentDictionary<string, ConcurrentQueue<HttpFault>> faults = new();
    private readonly ConcurrentQueue<SeenRequest> requests = new();
    private readonly LoopbackListener listener;
    private readonly string? folder;

    /// <param name="folder">Where to look for the paths that have no answer of their own.</param>
    public LoopbackHttpServer(string? folder = null)
    {
        this.folder = folder;
        listener = new LoopbackListener(Respond);
    }

    /// <summary>The address of the root, with its closing slash.</summary>
    public string Url => $"http://127.0.0.1:{listener.Port}/";

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<SeenRequest> Requests => [.. requests];

    /// <summary>Chooses the fault of a request for which <see cref="Spoil"/> has none left. Called on the server's threads.</summary>
    public Func<SeenRequest, HttpFault>? ChooseFault { get; set; }

    /// <summary>Answers a path, and returns its address.</summary>
    public string Serve(string path, Func<SeenRequest, HttpAnswer> answer)
    {
        answers[path] = answer;
        return Url + path[1..];
    }

    /// <inheritdoc cref="Serve(string, Func{SeenRequest, HttpAnswer})"/>
    public string Serve(string path, byte[] body) => Serve(path, _ => HttpAnswer.Ok(body));

    /// <summary>Accepts WebSocket connections at a path, and returns its address. The socket beneath is for misbehaving.</summary>
    public string ServeWebSocket(string path, Func<WebSocket, Socket, Task> converse)
    {
        conversations[path] = converse;
        return $"ws://127.0.0.1:{listener.Port}{path}";
    }

    /// <summary>Spoils the next requests for a path, one fault each.</summary>
    public void Spoil(string path, params HttpFault[] next) => faults[path] = new(next);

    public void Dispose() => listener.Dispose();

    private void Respond(Socket socket)
    {
        using var stream = new NetworkStream(socket);
        Respond(socket, stream);
    }

    /// <summary>Answers one request. When it opened a tunnel, as a proxy does, it also answers what comes through.</summary>
    private void Respond(Socket socket, NetworkStream stream)
    {
        var request = SeenRequest.Read(stream);
        requests.Enqueue(request);
        if (conversations.TryGetValue(request.Path, out var converse))
        {
            using var webSocket = Upgrade(request, stream);
            converse(webSocket, socket).GetAwaiter().GetResult();
            return;
        }

        var fault = FaultFor(request);
        var answer = AnswerFor(request, fault);
        using (answer.Body)
            AnswerWriter.Write(stream, answer, fault);
        if (request.Method == "CONNECT" && answer.Status == HttpStatusCode.OK)
            Respond(socket, stream);
    }

    private HttpFault FaultFor(SeenRequest request) =>
        faults.TryGetValue(request.Path, out var queue) && queue.TryDequeue(out var fault)
            ? fault
            : ChooseFault?.Invoke(request) ?? HttpFault.None;

    private HttpAnswer AnswerFor(SeenRequest request, HttpFault fault)
    {
        if (fault == HttpFault.ServerError)
            return HttpAnswer.Of(HttpStatusCode.InternalServerError, "broken");
        if (fault != HttpFault.NotFound && answers.TryGetValue(request.Path, out var answer))
            return answer(request);
        if (
            fault != HttpFault.NotFound
            && folder is not null
            && SafePath.TryJoin(folder, request.Path, out var file)
            && File.Exists(file)
        )
            return new HttpAnswer(HttpStatusCode.OK, File.OpenRead(file));
        return HttpAnswer.Of(HttpStatusCode.NotFound, "missing");
    }

    private static WebSocket Upgrade(SeenRequest request, Stream stream)
    {
        var proof = SHA1.HashData(Encoding.ASCII.GetBytes(request.Header("Sec-WebSocket-Key") + WebSocketKeySuffix));
        AnswerWriter.WriteHead(
            stream,
            HttpStatusCode.SwitchingProtocols,
            ["Connection: Upgrade", "Upgrade: websocket", $"Sec-WebSocket-Accept: {Convert.ToBase64String(proof)}"]
        );
        return WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    }
}
