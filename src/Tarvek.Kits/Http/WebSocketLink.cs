using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Tarvek.Engine.Web;

namespace Tarvek.Kits.Http;

/// <summary>
/// One WebSocket connection, through the same proxy as every request. It belongs to the main thread, where its events
/// are raised; the last of them is always either <see cref="Closed"/> or <see cref="Failed"/>.
/// </summary>
public sealed class WebSocketLink(string url)
{
    private const int NormalClosure = (int)WebSocketCloseStatus.NormalClosure;
    private const int MaxMessageSize = 64 * 1024 * 1024;
    private const int ReadSize = 16 * 1024;

    /// <summary>How long the server gets to accept the connection, and to answer its opening and its closing.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly WebDeadline deadline = new(patience, patience);
    private volatile bool closeRequested;

    public event Action? Opened;

    public event Action<byte[]>? BinaryReceived;

    public event Action<string>? TextReceived;

    /// <summary>Raised with the close status and its reason, whichever side began the closing.</summary>
    public event Action<int, string>? Closed;

    public event Action<WebSocketFailure>? Failed;

    /// <summary>True from <see cref="Opened"/> until <see cref="Close"/> or the last event.</summary>
    public bool IsOpen { get; private set; }

    public void Open() => Task.Run(RunAsync);

    /// <summary>Queues one binary message. The array must not change afterwards.</summary>
    public void Send(byte[] message) => outgoing.Writer.TryWrite(message);

    /// <summary>Sends what is queued and closes with status 1000. Only <see cref="Closed"/> is raised after this.</summary>
    public void Close()
    {
        if (closeRequested)
            return;

        closeRequested = true;
        if (IsOpen)
            deadline.Restart();
        else
            deadline.Cancel();
        IsOpen = false;
        outgoing.Writer.TryComplete();
    }

    private async Task RunAsync()
    {
        using var socket = new ClientWebSocket();
        using var handshake = new Handshake(deadline);
        WebSocketFailure? failure = null;
        try
        {
            await socket.ConnectAsync(new Uri(url), handshake, deadline.Token);
            deadline.Suspend();
            Post(() =>
            {
                IsOpen = true;
                Guard.Raise(Opened);
            });
            await ConverseAsync(socket);
        }
        catch (Exception exception)
        {
            failure = Explain(exception, handshake.Refusal);
        }

        deadline.Suspend();
        var (status, reason) = ((int?)socket.CloseStatus ?? NormalClosure, socket.CloseStatusDescription ?? "");
        MainThread.Post(() =>
        {
            IsOpen = false;
            if (failure is null || closeRequested)
                Closed?.Invoke(status, reason);
            else
                Failed?.Invoke(failure);
        });
    }

    private async Task ConverseAsync(ClientWebSocket socket)
    {
        var sending = SendAllAsync(socket);
        try
        {
            await ReceiveAllAsync(socket);
        }
        finally
        {
            outgoing.Writer.TryComplete();
        }

        // The server has closed in due form, so whether it still hears the reply changes nothing.
        deadline.Restart();
        await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task SendAllAsync(ClientWebSocket socket)
    {
        await foreach (var message in outgoing.Reader.ReadAllAsync(deadline.Token))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, deadline.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", deadline.Token);
    }

    private async Task ReceiveAllAsync(ClientWebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var piece = await socket.ReceiveAsync(message.GetMemory(ReadSize), deadline.Token);
            if (piece.MessageType == WebSocketMessageType.Close)
                return;

            message.Advance(piece.Count);
            if (message.WrittenCount > MaxMessageSize)
                throw new InvalidDataException("The server sent a message that is too large.");
            if (!piece.EndOfMessage)
                continue;

            var bytes = message.WrittenSpan.ToArray();
            message.ResetWrittenCount();
            if (piece.MessageType == WebSocketMessageType.Binary)
                Post(() => Guard.Raise(BinaryReceived, bytes));
            else
                Post(() => Guard.Raise(TextReceived, Encoding.UTF8.GetString(bytes)));
        }
    }

    private WebSocketFailure Explain(Exception exception, HttpResponse? refusal)
    {
        if (refusal is not null)
            return new(HttpState.Finished, refusal);
        if (deadline.HasPassed && !deadline.IsConnecting)
            return new(HttpState.TimedOut);
        if (deadline.HasPassed)
            return new(HttpState.ConnectTimedOut, Cause: new SocketException((int)SocketError.TimedOut));
        return new(HttpState.Failed, Cause: exception.GetBaseException() as SocketException ?? exception);
    }

    private void Post(Action raise) =>
        MainThread.Post(() =>
        {
            if (!closeRequested)
                raise();
        });

    /// <summary>Sends the opening request over the shared transport and keeps the answer if it is a refusal.</summary>
    private sealed class Handshake(WebDeadline deadline) : HttpMessageInvoker(new SocketsHttpHandler())
    {
        public HttpResponse? Refusal { get; private set; }

        public override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var answer = await WebTransport.SendAsync(request, deadline);
            if (answer.StatusCode != HttpStatusCode.SwitchingProtocols)
                Refusal = HttpResponse.HeadOf(answer);
            return answer;
        }
    }
}
