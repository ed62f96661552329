using Tarvek.Client.Net.Http;
using Tarvek.Client.Net.Legacy;
using Tarvek.Client.Net.Sockets;
using Tarvek.Client.Script;

namespace Tarvek.Client.Net;

/// <summary>Owns the scripts' long-lived connections, one for each address, and pumps them every frame.</summary>
[ScriptClass]
internal sealed class GNetworkManager : Component
{
    private const int DefaultConnectWait = 3;

    private readonly OrderedDictionary<string, TCPNet> sockets = [];
    private readonly Dictionary<string, WebSocketNet> websockets = [];
    private readonly HttpNet httpNet = new();

    /// <summary>The manager; nil before start-up and after shut-down.</summary>
    public static GNetworkManager? Instance { get; private set; }

    internal SocketNet socketNet { get; } = new();

    /// <summary>ConnectSocketDetail with a wait of 3 ms, no delay, and no send or receive time-out.</summary>
    public TCPNet ConnectSocket(string host, int callable) =>
        ConnectSocketDetail(host, callable, DefaultConnectWait, true, 0, 0);

    /// <summary>The connection to "host:port", connected as by TCPNet.Connect. One already in use takes the callback and gives event 0 at once.</summary>
    public TCPNet ConnectSocketDetail(
        string host,
        int callable,
        int timeout,
        bool nDelay,
        int sendTimeout,
        int recvTimeout
    )
    {
        if (!sockets.TryGetValue(host, out var connection))
            sockets.Add(host, connection = new TCPNet());

        if (connection.IsInUse)
        {
            connection.connectCallback = callable;
            GlobalCallback.Callback(callable, (int)SocketEvent.OnConnected, connection);
        }
        else
        {
            connection.Close();
            connection.Connect(host, callable, timeout, nDelay, sendTimeout, recvTimeout);
        }
        return connection;
    }

    /// <summary>Shuts a connection down. Connecting to its address again reuses it.</summary>
    public void CloseSocket(TCPNet? c) => c?.ShutDown();

    /// <summary>Opens a new WebSocket connection. An earlier one to the address is closed and gives no further event.</summary>
    public WebSocketNet ConnectWebSocket(string host, int callable)
    {
        websockets.GetValueOrDefault(host)?.CloseUnheard();
        var connection = websockets[host] = new WebSocketNet();
        connection.Connect(host, callable);
        return connection;
    }

    /// <summary>Closes a WebSocket connection and forgets it.</summary>
    public void CloseWebSocket(WebSocketNet? c)
    {
        c?.Close();
        // A connection that was replaced must not take its successor's entry with it.
        if (c?.name is { } url && websockets.GetValueOrDefault(url) == c)
            websockets.Remove(url);
    }

    /// <summary>Closes every WebSocket connection and forgets them.</summary>
    public void CloseAllWebSocke()
    {
        foreach (var connection in websockets.Values)
            connection.Close();
        websockets.Clear();
    }

    /// <summary>POSTs plain text; calls back (0, body) on status 200, else (-1, text), and twice when no answer comes in 10 s.</summary>
    public void HttpSimpleRequest(string url, byte[]? postData, int callback) =>
        httpNet.HttpSimpleRequest(url, postData, callback);

    protected override void OnCreated() => Instance = this;

    protected override void Update()
    {
        // A connection that a callback adds is first pumped in the next frame.
        for (int i = 0, count = sockets.Count; i < Math.Min(count, sockets.Count); i++)
            sockets.GetAt(i).Value.Update();
        httpNet.Update();
    }

    protected override void OnDestroyed()
    {
        Instance = null;
        CloseAllWebSocke();
        foreach (var connection in sockets.Values)
            connection.Close();
        sockets.Clear();
    }
}
