using System.Net.Sockets;
using Tarvek.Client.Net.Framing;
using Tarvek.Client.Script;

namespace Tarvek.Client.Net.Sockets;

/// <summary>
/// A simpler TCP client that its script pumps. Its callback gets (0, client) when connected, (7, action id, body) for each
/// message, 1 when closed, 2 when the connect failed, 3 when it timed out, 4 when a read failed, 5 when the peer left and
/// (6, body) when a send failed.
/// </summary>
[ScriptClass]
internal sealed class SocketClient
{
    private static readonly FrameLayout layout = FrameLayout.SecondarySocket;

    private static readonly BitCryto encryto = new([
        113,
        -38,
        201,
        7,
        -150,
        64,
        29,
        -91,
        182,
        -5,
        77,
        240,
        -123,
        18,
        159,
        -66,
    ]);

    private readonly Queue<(SocketEvent Code, object Argument)> mEvents = new();
    private readonly byte[] byteBuffer = new byte[SocketLink.MAX_READ];
    private FrameReader reader = new(layout);
    private SocketLink? client;
    private int connectCallback;

    // The main thread looks at how these ended whenever it comes by, so no other thread touches the client.
    private Task? pendingConnect;
    private Task<int>? pendingRead;

    private bool IsConnecting => pendingConnect is not null;

    private bool IsConnected { get; set; }

    /// <summary>Connects, waiting up to connectTimeout; times are in ms, 0 for none. False if it cannot start, times out or is pending.</summary>
    public bool Connect(string host, int port, int connectTimeout, int sendTimeout, int recvTimeout, int callable)
    {
        NoteWhatEnded();
        if (IsConnecting)
            return false;

        if (IsConnected)
            Close();
        (reader, connectCallback) = (new FrameReader(layout), callable);
        try
        {
            client = new SocketLink(noDelay: false, sendTimeout, recvTimeout);
            client.WriteFailed += static failure => Log.Error($"OnWrite--->>>{failure.Message}");
            pendingConnect = client.ConnectAsync(host, port);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            CloseWith(SocketEvent.OnConnectException, failure.Message);
            return false;
        }

        if (connectTimeout <= 0 || Task.WaitAny([pendingConnect], connectTimeout) == 0)
            return true;

        mEvents.Enqueue((SocketEvent.OnConnectTimeOut, ""));
        FailConnect(new SocketException((int)SocketError.TimedOut));
        return false;
    }

    /// <summary>Closes the socket, if there is one, and queues event 1.</summary>
    public void Close()
    {
        NoteWhatEnded();
        DropSocket();
    }

    /// <summary>Sends a body of up to 8188 bytes; a longer one, or a closed client, is only logged. msgId is not sent.</summary>
    public void TCPRequest(ushort actionId, int msgId, byte[] buffer)
    {
        NoteWhatEnded();
        if (client is not { IsConnected: true })
        {
            Log.Error("TCPRequest - client.connected----->>false");
            return;
        }

        try
        {
            if (layout.Build(actionId, 0, buffer) is { } frame)
                client.Send(frame);
        }
        catch (SocketException failure)
        {
            if (buffer.Length > 0)
                mEvents.Enqueue((SocketEvent.OnSendException, new LuaBytes(buffer)));
            else
                Log.Error($"Send Exception-{failure.Message}");
        }
    }

    /// <summary>Delivers the events, then the messages of one read of up to 20000 bytes. Call it every frame.</summary>
    public void Update()
    {
        if (LuaClient.Instance is null)
            return;

        NoteWhatEnded();
        while (mEvents.TryDequeue(out var next))
            GlobalCallback.Callback(connectCallback, (int)next.Code, next.Argument);

        if (pendingRead is not { IsCompletedSuccessfully: true, Result: > 0 and var dataLen })
            return;

        var link = client;
        pendingRead = null;
        reader.Append(byteBuffer.AsSpan(0, dataLen));
        while (reader.TryRead(out var message))
            GlobalCallback.Callback(
                connectCallback,
                (int)SocketEvent.OnRecvData,
                message.actionId,
                new LuaBytes(message.data)
            );

        if (link is { IsClosed: false })
            pendingRead = link.ReadAsync(byteBuffer);
    }

    /// <summary>Scrambles the body of a frame in place.</summary>
    internal static void Encode(byte[] frame) => Scramble(frame, encryto.Encode);

    internal static void Decode(byte[] data, int len) => Scramble(data.AsSpan(0, len), encryto.Decode);

    private static void Scramble(Span<byte> frame, Func<byte, byte> change)
    {
        encryto.Reset();
        for (var i = layout.PACK_HEAD_SIZE; i < frame.Length; i++)
            frame[i] = change(frame[i]);
    }

    private void NoteWhatEnded()
    {
        if (pendingConnect is { IsFaulted: true })
            FailConnect(pendingConnect.Exception.GetBaseException());
        else if (pendingConnect is { IsCompletedSuccessfully: true })
        {
            mEvents.Enqueue((SocketEvent.OnConnected, this));
            (pendingConnect, IsConnected, pendingRead) = (null, true, client!.ReadAsync(byteBuffer));
        }

        if (pendingRead is { IsFaulted: true })
            CloseWith(SocketEvent.OnRecvException, pendingRead.Exception.GetBaseException().Message);
        else if (pendingRead is { IsCompletedSuccessfully: true, Result: 0 })
            CloseWith(SocketEvent.OnRecvBadPacket, "");
    }

    /// <summary>The dead socket is kept, so that a later Close still gives its event 1.</summary>
    private void FailConnect(Exception failure)
    {
        client!.Dispose();
        pendingConnect = null;
        mEvents.Enqueue((SocketEvent.OnConnectException, failure.Message));
    }

    private void CloseWith(SocketEvent reason, string text)
    {
        DropSocket();
        mEvents.Enqueue((reason, text));
    }

    private void DropSocket()
    {
        if (client is null)
            return;

        client.Dispose();
        (client, pendingConnect, pendingRead, IsConnected) = (null, null, null, false);
        mEvents.Enqueue((SocketEvent.OnDisConnected, ""));
    }
}
