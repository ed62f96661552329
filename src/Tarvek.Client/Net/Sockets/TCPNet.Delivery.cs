using System.Net.Sockets;
using Tarvek.Client.Net.Framing;
using Tarvek.Client.Script;

namespace Tarvek.Client.Net.Sockets;

// How messages and events get from the socket's threads to the scripts.
internal sealed partial class TCPNet
{
    private const int WriteFailedCode = 1;
    private const int WriteNotBegunCode = 2;
    private const int MillisecondsBetweenReads = 50;

    private readonly Queue<MsgBody> recvQueue = new();
    private bool bDestroyed;
    private int destroyedAttempt;

    /// <summary>Delivers the messages that have arrived, then the events. The connection manager calls it every frame.</summary>
    public void Update()
    {
        for (var due = DeliverMessages(); due > 0 && TryTakeEvent(out var next); due--)
        {
            if (next.eventTyp == SocketEvent.OnConnected)
                GlobalCallback.Callback(connectCallback, (int)next.eventTyp, this);
            else
                GlobalCallback.Callback(connectCallback, (int)next.eventTyp, next.msg);
        }

        if (bDestroyed)
            DropEventsOfDestroyedSocket();
    }

    /// <summary>Closes the socket; the events that callbacks cause on it during the next Update are dropped as well.</summary>
    public void ShutDown()
    {
        Close();
        (bDestroyed, destroyedAttempt) = (true, attempt);
    }

    /// <summary>Queues event 1 with this text.</summary>
    public void OnDisconnect(int code, string msg) => QueueEvent(SocketEvent.OnDisConnected, code, msg);

    /// <summary>Queues event 1 with this text.</summary>
    public void OnSendErr(int code, string msg) => QueueEvent(SocketEvent.OnDisConnected, code, msg);

    /// <summary>Queues event 2 with this text.</summary>
    public void OnConnectExcep(int code, string msg) => QueueEvent(SocketEvent.OnConnectException, code, msg);

    /// <summary>Returns how many events are due. The reader waits meanwhile, so none of them overtakes a message.</summary>
    private int DeliverMessages()
    {
        lock (recvQueue)
        {
            while (recvQueue.TryDequeue(out var message))
                Deliver(connectCallback, message);

            lock (evQueue)
                return evQueue.Count;
        }
    }

    private static void Deliver(int callback, MsgBody message) =>
        GlobalCallback.Callback(
            callback,
            (int)SocketEvent.OnRecvData,
            message.actionId,
            new LuaBytes(message.data),
            message.seqId
        );

    private bool TryTakeEvent(out EventBody next)
    {
        lock (evQueue)
        {
            if (!evQueue.TryDequeue(out next))
                return false;

            if (next.eventTyp == SocketEvent.OnConnected && next.Attempt == attempt && client is { } link)
                StartReading(link);
            return true;
        }
    }

    private void DropEventsOfDestroyedSocket()
    {
        bDestroyed = false;
        lock (evQueue)
        {
            while (evQueue.TryPeek(out var oldest) && oldest.Attempt <= destroyedAttempt)
                evQueue.Dequeue();
        }
    }

    private void QueueEvent(SocketEvent kind, int code, string text)
    {
        lock (evQueue)
            evQueue.Enqueue(new EventBody(kind, code, text, attempt));
    }

    private void StartReading(SocketLink link)
    {
        (connected, awaitsAnnouncement) = (true, false);
        var readThread = new Thread(() => ReadUntilClosed(link)) { IsBackground = true, Name = "Game server" };
        readThread.Start();
    }

    private void ReadUntilClosed(SocketLink link)
    {
        var frames = new FrameReader(FrameLayout.GameServer);
        var byteBuffer = new byte[SocketLink.MAX_READ];
        try
        {
            for (; !link.IsClosed; Thread.Sleep(MillisecondsBetweenReads))
            {
                if (!connected)
                    continue;

                // The end of the stream raises no event: scripts learn of it from IsOpen, or when a send fails.
                var count = link.Read(byteBuffer);
                if (count == 0)
                    return;

                frames.Append(byteBuffer.AsSpan(0, count));
                lock (recvQueue)
                {
                    while (!link.IsClosed && frames.TryRead(out var message))
                        recvQueue.Enqueue(message);
                }
            }
        }
        catch (Exception failure) when (SocketLink.IsFailure(failure))
        {
            CloseAfterFailure(link, SocketEvent.OnRecvException, failure);
        }
    }

    /// <summary>A socket that was already dropped fails because of that, which is nothing to report.</summary>
    private void CloseAfterFailure(SocketLink link, SocketEvent kind, Exception failure)
    {
        lock (evQueue)
        {
            if (client != link)
                return;

            Close();
            QueueEvent(kind, failure is SocketException cause ? (int)cause.SocketErrorCode : 0, failure.Message);
        }
    }

    private void ReportWriteFailure(SocketLink link, Exception failure)
    {
        lock (evQueue)
        {
            if (client == link)
                OnSendErr(WriteFailedCode, failure.Message);
        }
    }

    /// <param name="code">The socket error or the stage of a write. Scripts get only the text.</param>
    private readonly record struct EventBody(SocketEvent eventTyp, int code, string msg, int Attempt);
}
