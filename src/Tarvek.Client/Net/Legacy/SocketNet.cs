using Tarvek.Client.Net.Framing;

namespace Tarvek.Client.Net.Legacy;

/// <summary>The older way to send requests over a socket. The connection manager holds one, without a socket.</summary>
internal sealed class SocketNet(SocketConnect? mSocket = null) : BaseNet
{
    private const int FirstServerError = 10000;

    private SocketConnect Socket =>
        mSocket ?? throw new InvalidOperationException("There is no socket to send through.");

    /// <summary>Handles one time-out, one reply and one pushed message.</summary>
    public void Update()
    {
        if (mSocket is null)
            return;

        mSocket.ProcessTimeOut();
        if (mSocket.Dequeue() is { } reply)
            OnSocketRespond(reply);
        if (mSocket.DequeuePush() is { } pushed)
            OnPushCallback(pushed);
    }

    public void OnSocketRespond(SocketPackage package)
    {
        if (package.ErrorCode >= FirstServerError)
            OnNetError(package.ActionId, package.ErrorMsg);
    }

    /// <summary>Pushed messages are dropped.</summary>
    public void OnPushCallback(SocketPackage package) { }

    /// <summary>Nothing is shown while a request is under way.</summary>
    public void RequestDelegate(Status status) { }

    /// <summary>Sends a request that times out if no reply comes.</summary>
    public void Request(int actionId, int msgId, int sId, byte[] postData) =>
        Socket.Send(
            BuildFrame(actionId, msgId, sId, postData),
            new SocketPackage
            {
                MsgId = msgId,
                ActionId = actionId,
                SendTime = DateTime.UtcNow,
            }
        );

    /// <summary>Sends a request that expects no reply.</summary>
    public void SimpleRequest(int actionId, int msgId, int sId, byte[] postData) =>
        Socket.Send(BuildFrame(actionId, msgId, sId, postData), null);

    public static byte[] BuildFrame(int actionId, int msgId, int sId, byte[] body)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(body.Length, ushort.MaxValue);

        var frame = new MemoryStream();
        var writer = new BinaryWriter(frame);
        writer.Write(BigEndianSize.GetSizeBytes((ushort)body.Length));
        writer.Write(msgId);
        writer.Write(actionId);
        writer.Write(sId);
        writer.Write(body);
        return frame.ToArray();
    }
}
