using System.Net.Sockets;
using Tarvek.Client.Net.Framing;
using Tarvek.Client.Script;
using Tarvek.Kits.Http;

namespace Tarvek.Client.Net;

/// <summary>
/// Framed messages over a WebSocket, with no need of pumping. Its callback gets (0, connection) when open and (7, action id,
/// body) for each message; with a code and a text, 1 when closed, 3 when the server cannot be reached, 2 on any other
/// socket error and 4 on any other failure.
/// </summary>
[ScriptClass]
internal sealed class WebSocketNet
{
    private WebSocketLink? webSocket;
    private int connectCallback;

    /// <summary>The link whose events reach the script. It outlasts <see cref="Close"/>, whose event 1 is still to come.</summary>
    private WebSocketLink? heard;

    /// <summary>The address that was given to Connect, by which the connection manager knows the connection.</summary>
    public string? name { get; set; }

    /// <summary>Opens a "ws://" or "wss://" address. Always true: a failure arrives as an event.</summary>
    public bool Connect(string host, int callable)
    {
        CloseUnheard();
        var link = new WebSocketLink(host);
        var reader = new FrameReader(FrameLayout.WebSocket);
        (webSocket, heard, connectCallback, name) = (link, link, callable, host);

        link.Opened += () => GlobalCallback.Callback(connectCallback, (int)SocketEvent.OnConnected, this);
        link.BinaryReceived += bytes => Receive(link, reader, bytes);
        link.Closed += (status, reason) => ReportEnd(link, (SocketEvent.OnDisConnected, status, reason));
        link.Failed += failure => ReportEnd(link, Describe(failure));
        link.Open();
        return true;
    }

    /// <summary>Closes with status 1000; event 1 follows. Does nothing when already closed.</summary>
    public void Close()
    {
        webSocket?.Close();
        webSocket = null;
    }

    /// <summary>Sends a body of up to 16380 bytes; a longer one, or a closed connection, is only logged. msgId is not sent.</summary>
    public void TCPRequest(ushort actionId, int msgId, byte[] buffer)
    {
        if (webSocket is not { IsOpen: true })
            Log.Error("TCPRequest - WebSocketNet.open----->>false");
        else if (FrameLayout.WebSocket.Build(actionId, 0, buffer) is { } payload)
            webSocket.Send(payload);
    }

    /// <summary>Closes so that the script gets no further event.</summary>
    internal void CloseUnheard()
    {
        Close();
        heard = null;
    }

    private static (SocketEvent, int, string) Describe(WebSocketFailure failure) =>
        failure switch
        {
            { Cause: SocketException cause } => (
                EventOf(cause.SocketErrorCode),
                (int)cause.SocketErrorCode,
                cause.Message
            ),
            { Cause: { } cause, WasOpen: true } => (SocketEvent.OnRecvException, -1, cause.Message),
            { Cause: { } cause } => (SocketEvent.OnDisConnected, 0, cause.Message),
            { Response: { } refusal } => (SocketEvent.OnRecvException, refusal.StatusCode, refusal.StatusMessage),
            _ => (SocketEvent.OnRecvException, (int)failure.State, ""),
        };

    private static SocketEvent EventOf(SocketError error) =>
        error
            is SocketError.NetworkUnreachable
                or SocketError.TimedOut
                or SocketError.ConnectionRefused
                or SocketError.HostUnreachable
            ? SocketEvent.OnConnectTimeOut
            : SocketEvent.OnConnectException;

    private void Receive(WebSocketLink link, FrameReader reader, byte[] bytes)
    {
        reader.Append(bytes);
        while (heard == link && reader.TryRead(out var message))
            GlobalCallback.Callback(
                connectCallback,
                (int)SocketEvent.OnRecvData,
                message.actionId,
                new LuaBytes(message.data)
            );
    }

    private void ReportEnd(WebSocketLink link, (SocketEvent Kind, int Code, string Text) end)
    {
        if (heard != link)
            return;

        (webSocket, heard) = (null, null);
        GlobalCallback.Callback(connectCallback, (int)end.Kind, end.Code, end.Text);
    }
}
