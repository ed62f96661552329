using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Tarvek.Client.Net.Framing;

namespace Tarvek.Client.Net.Sockets;

/// <summary>
/// A connection to a game server. Its callback gets (0, connection) when connected, (7, action id, body, message id) for
/// each message, and (1, text) when disconnected, (2, text) when the connect failed or (4, text) when a read did.
/// </summary>
[ScriptClass]
internal sealed partial class TCPNet
{
    // Guards the events and every change of socket. No script is called while it is held.
    private readonly Queue<EventBody> evQueue = new();

    private volatile SocketLink? client;
    private volatile bool connected;
    private volatile bool connecting;
    private bool awaitsAnnouncement;

    /// <summary>How many connects have begun. An event carries the number of its own.</summary>
    private int attempt;

    /// <summary>The callback id that gets every event and message, those already queued included.</summary>
    public int connectCallback { get; set; }

    /// <summary>The address that was last given to Connect.</summary>
    public string? name { get; set; }

    /// <summary>True from event 0 until the connection is closed. It stays true when the peer leaves: see IsOpen.</summary>
    public bool IsConnected
    {
        get => connected;
        set => connected = value;
    }

    /// <summary>True while a connect is pending.</summary>
    public bool IsConnecting
    {
        get => connecting;
        set => connecting = value;
    }

    /// <summary>A flag for the scripts' own use, which every Connect sets.</summary>
    public bool useReSynPkt { get; set; }

    /// <summary>Whether the connection is made or being made, even if the scripts have not heard so yet.</summary>
    internal bool IsInUse
    {
        get
        {
            lock (evQueue)
                return connecting || awaitsAnnouncement || connected;
        }
    }

    /// <summary>Connects to "host:port" unless a connect is pending, waiting up to timeout for it. Times are in ms, 0 for none; a bad address is an error.</summary>
    public void Connect(string addr, int cb, int timeout, bool nDelay, int sendTimeout, int recvTimeout)
    {
        if (IsConnecting)
            return;

        var (host, port) = ParseAddress(addr);
        (name, connectCallback, useReSynPkt) = (addr, cb, true);
        try
        {
            var link = StartAttempt(nDelay, sendTimeout, recvTimeout);
            var addresses = IPAddress.TryParse(host, out var literal) ? [literal] : Dns.GetHostAddresses(host);
            FinishConnectAsync(link, link.ConnectAsync(addresses, port)).Wait(Math.Max(timeout, 0));
        }
        catch (SocketException failure)
        {
            Log.Info($"警告:连接出现异常--> {failure.Message}");
            Close();
            OnConnectExcep((int)failure.SocketErrorCode, failure.Message);
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>Sends a body of up to 8184 bytes. A longer one is logged and dropped; a closed connection gives event 1.</summary>
    public void TCPRequest(ushort actionId, uint msgId, byte[] buffer)
    {
        if (client is not { IsConnected: true } link)
        {
            Log.Error("TCPRequest - client.connected----->>false");
            OnDisconnect(0, "client.connected");
            return;
        }

        try
        {
            if (FrameLayout.GameServer.Build(actionId, msgId, buffer) is { } frame)
                link.Send(frame);
        }
        catch (Exception failure) when (SocketLink.IsFailure(failure))
        {
            OnSendErr(WriteNotBegunCode, failure.Message);
        }
    }

    /// <summary>Whether the socket still looks open; false once the peer has closed it. May take a millisecond.</summary>
    public bool IsOpen() => client is { IsOpen: true };

    /// <summary>Closes the socket without an event, and forgets the recording and the frames that wait to be sent.</summary>
    public void Close()
    {
        lock (evQueue)
        {
            DropSocket();
            ClearAction();
        }
    }

    /// <summary>The three values as a socket's keep-alive settings block holds them.</summary>
    internal static byte[] KeepAlive(int onOff, int keepAliveTime, int keepAliveInterval)
    {
        var block = new byte[3 * sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(block, onOff);
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(sizeof(int)), keepAliveTime);
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(2 * sizeof(int)), keepAliveInterval);
        return block;
    }

    private static (string Host, int Port) ParseAddress(string address) =>
        address.Split(':', 2) is [var host, var digits]
        && ushort.TryParse(digits, CultureInfo.InvariantCulture, out var port)
            ? (host, port)
            : throw new FormatException($"'{address}' is not a host and a port.");

    private SocketLink StartAttempt(bool noDelay, int sendTimeout, int recvTimeout)
    {
        lock (evQueue)
        {
            DropSocket();
            attempt++;
            var link = new SocketLink(noDelay, sendTimeout, recvTimeout);
            link.WriteFailed += failure => ReportWriteFailure(link, failure);
            (client, connecting) = (link, true);
            return link;
        }
    }

    private async Task FinishConnectAsync(SocketLink link, Task connect)
    {
        try
        {
            await connect.ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            CloseAfterFailure(link, SocketEvent.OnConnectException, failure);
            return;
        }

        lock (evQueue)
        {
            if (client != link)
                return;

            (awaitsAnnouncement, connecting) = (true, false);
            QueueEvent(SocketEvent.OnConnected, 0, "");
        }
    }

    private void DropSocket()
    {
        if (client?.Close() == false)
            Log.Error("Already closed connection");
        (client, connecting, awaitsAnnouncement, connected) = (null, false, false, false);
    }
}
