using System.Collections.Concurrent;
using System.Net.Sockets;
using Tarvek.Client.Core;
using Tarvek.Client.Net.Sockets;

namespace Tarvek.Client.Net.Legacy;

/// <summary>The blocking socket under a <see cref="SocketNet"/>. It connects on demand, beats and times requests out, but reads nothing.</summary>
internal sealed class SocketConnect(string _host, int _port) : IDisposable
{
    private const int TimeOut = 30;
    private const int HearInterval = 10000;
    private const int SendLimit = 5000;
    private const int SendFailedCode = -1;
    private const int TimedOutCode = -2;

    private readonly Lock socketLock = new();
    private readonly List<SocketPackage> _sendList = [];
    private readonly ConcurrentQueue<SocketPackage> _receiveQueue = new();
    private readonly ConcurrentQueue<SocketPackage> _pushQueue = new();
    private Socket? _socket;
    private Timer? _heartbeatThread;
    private bool _isDisposed;

    /// <summary>One package for each action id.</summary>
    public static List<NetPackage> ActionPools { get; } = [];

    /// <summary>What every heartbeat sends.</summary>
    public byte[] _hearbeatPackage { get; init; } = [];

    public static void PushActionPool(int actionId)
    {
        RemoveActionPool(actionId);
        ActionPools.Add(new NetPackage { ActionId = actionId });
    }

    public static void RemoveActionPool(int actionId) => ActionPools.RemoveAll(package => package.ActionId == actionId);

    public SocketPackage? Dequeue() => _receiveQueue.TryDequeue(out var package) ? package : null;

    public SocketPackage? DequeuePush() => _pushQueue.TryDequeue(out var package) ? package : null;

    /// <summary>Connects and starts the heartbeat, if there is a network. Throws when the connect fails.</summary>
    public void Open()
    {
        lock (socketLock)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            if (!AppUtil.NetAvailable)
                return;

            _socket?.Dispose();
            _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                SendTimeout = SendLimit,
            };
            _socket.Connect(_host, _port);
            _heartbeatThread ??= new Timer(_ => SendHeartbeatPackage(), null, HearInterval, HearInterval);
        }
    }

    public void SendHeartbeatPackage()
    {
        var sent = false;
        try
        {
            sent = PostSend(_hearbeatPackage);
        }
        catch (Exception failure) when (SocketLink.IsFailure(failure))
        {
            // On the timer's thread an exception would end the program.
        }

        if (!sent)
            Log.Error("send heartbeat paketage fail");
    }

    /// <summary>Sends, connecting first if need be. False without a network, or when the send fails, which closes the socket.</summary>
    public bool PostSend(byte[] data)
    {
        lock (socketLock)
        {
            if (_socket is not { Connected: true })
                Open();
            if (_socket is not { Connected: true })
                return false;

            _socket.Send(data, SocketFlags.None, out var error);
            if (error == SocketError.Success)
                return true;

            Log.Error("asyncSend error close socket");
            Close();
            return false;
        }
    }

    /// <param name="package">Comes back through <see cref="Dequeue"/> if the request fails or times out.</param>
    public void Send(byte[] data, SocketPackage? package)
    {
        if (package is not null)
        {
            lock (_sendList)
                _sendList.Add(package);
        }

        try
        {
            PostSend(data);
        }
        catch (Exception failure) when (SocketLink.IsFailure(failure))
        {
            Log.Error($"Socket send actionId: {package?.ActionId} error{failure}");
            if (package is not null)
                Fail(package, SendFailedCode, failure.Message);
        }
    }

    /// <summary>Fails the first request that has waited too long, if there is one.</summary>
    public void ProcessTimeOut()
    {
        lock (_sendList)
        {
            if (
                _sendList.Find(static package => (DateTime.UtcNow - package.SendTime).TotalSeconds > TimeOut) is
                { } overdue
            )
                Fail(overdue, TimedOutCode, "TimeOut");
        }
    }

    public void Close()
    {
        lock (socketLock)
        {
            _heartbeatThread?.Dispose();
            _socket?.Dispose();
            (_heartbeatThread, _socket) = (null, null);
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        Close();
    }

    private void Fail(SocketPackage package, int code, string message)
    {
        (package.ErrorCode, package.ErrorMsg) = (code, message);
        lock (_sendList)
            _sendList.Remove(package);
        _receiveQueue.Enqueue(package);
    }
}
