using System.Net;
using System.Net.Sockets;

namespace Tarvek.Client.Net.Sockets;

/// <summary>
/// One socket from its connect to its close, with the frames that wait to be written to it. A client makes a new link
/// for every connect, so nothing meant for one connection can reach the next. Any thread may close it.
/// </summary>
internal sealed class SocketLink : IDisposable
{
    /// <summary>The most bytes that one read takes.</summary>
    public const int MAX_READ = 20000;

    private const int PollMicroseconds = 1000;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp);
    private readonly Queue<byte[]> sendQueue = new();
    private readonly int sendTimeout;
    private readonly int recvTimeout;
    private bool writing;
    private volatile bool closed;

    /// <summary>The time-outs are in milliseconds; 0 or less means none.</summary>
    public SocketLink(bool noDelay, int sendTimeout, int recvTimeout)
    {
        (this.sendTimeout, this.recvTimeout) = (sendTimeout, recvTimeout);
        socket.NoDelay = noDelay;
        socket.ReceiveTimeout = Math.Max(recvTimeout, 0);
    }

    /// <summary>Raised on a pool thread when a write fails after <see cref="Send"/> returned, unless the link was closed.</summary>
    public event Action<Exception>? WriteFailed;

    public bool IsClosed => closed;

    /// <summary>Whether the socket was connected when it was last used.</summary>
    public bool IsConnected => !closed && socket.Connected;

    /// <summary>Like <see cref="IsConnected"/>, but spends up to a millisecond to notice a peer that has left.</summary>
    public bool IsOpen
    {
        get
        {
            try
            {
                // Asking twice tells the end of the stream from bytes that a reader took just after the poll.
                return IsConnected && !(IsReadable(PollMicroseconds) && socket.Available == 0 && IsReadable(0));
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                return false;
            }
        }
    }

    /// <summary>Whether an exception came from the network or a closed socket, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is SocketException or ObjectDisposedException;

    public Task ConnectAsync(IPAddress[] addresses, int port) => socket.ConnectAsync(addresses, port);

    public Task ConnectAsync(string host, int port) => socket.ConnectAsync(host, port);

    /// <summary>Blocks until bytes arrive; 0 when the peer has ended the stream.</summary>
    public int Read(byte[] buffer) => socket.Receive(buffer);

    public Task<int> ReadAsync(byte[] buffer) =>
        recvTimeout > 0
            ? WithinAsync(recvTimeout, token => socket.ReceiveAsync(buffer, token))
            : socket.ReceiveAsync(buffer);

    /// <summary>Writes a frame after all earlier ones, never blocking. Throws if the write cannot even begin.</summary>
    public void Send(byte[] frame)
    {
        Task write;
        lock (sendQueue)
        {
            if (writing)
            {
                sendQueue.Enqueue(frame);
                return;
            }

            write = WriteAsync(frame);
            writing = !write.IsCompleted;
            if (!writing)
            {
                write.GetAwaiter().GetResult();
                return;
            }
        }
        Task.Run(() => DrainAsync(write));
    }

    /// <summary>
    /// Closes the socket, connected or not. Frames that still wait are never sent. False when the stream could not be
    /// ended in due form, as when the peer has reset it; the socket is closed all the same.
    /// </summary>
    public bool Close()
    {
        closed = true;
        var ended = EndStream(SocketShutdown.Both);
        socket.Dispose();
        return ended;
    }

    public void Dispose() => Close();

    private static async Task<int> WithinAsync(int milliseconds, Func<CancellationToken, ValueTask<int>> transfer)
    {
        using var limit = new CancellationTokenSource(milliseconds);
        try
        {
            return await transfer(limit.Token);
        }
        catch (OperationCanceledException)
        {
            throw new SocketException((int)SocketError.TimedOut);
        }
    }

    private bool IsReadable(int microseconds) => socket.Poll(microseconds, SelectMode.SelectRead);

    private async Task WriteAsync(byte[] frame)
    {
        try
        {
            if (sendTimeout > 0)
                await WithinAsync(sendTimeout, SendingOf(frame));
            else
                await socket.SendAsync(frame.AsMemory());
        }
        catch (SocketException)
        {
            // Part of the frame may be out, and the peer would take the next frame for the rest of it.
            EndStream(SocketShutdown.Send);
            throw;
        }
    }

    private Func<CancellationToken, ValueTask<int>> SendingOf(byte[] frame) => token => socket.SendAsync(frame, token);

    private async Task DrainAsync(Task pending)
    {
        for (var write = pending; write is not null; write = BeginNextWrite())
        {
            try
            {
                await write;
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                lock (sendQueue)
                    sendQueue.Clear();
                if (!closed)
                    WriteFailed?.Invoke(failure);
            }
        }
    }

    private Task? BeginNextWrite()
    {
        lock (sendQueue)
        {
            writing = sendQueue.TryDequeue(out var frame);
            return writing ? WriteAsync(frame!) : null;
        }
    }

    private bool EndStream(SocketShutdown direction)
    {
        try
        {
            if (socket.Connected)
                socket.Shutdown(direction);
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // The peer has ended it already.
            return false;
        }
    }
}
