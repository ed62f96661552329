using Tarvek.Client.Net.Framing;
using Tarvek.Client.Net.Http;
using Tarvek.Client.Script;

namespace Tarvek.Client.Net.Sockets;

// Replays a recorded stream of server messages, in which each message id is a time stamp. It needs no connect.
internal sealed partial class TCPNet
{
    // Replaced rather than emptied, because a failed read closes the connection from its own thread.
    private volatile Recording lrecvQueue = new();

    /// <summary>Fetches a recording and appends it; calls back (count, first stamp, last stamp), or three zeros on failure.</summary>
    public void GetActions(string url, int callback) =>
        HttpUtil.GetAction(
            url,
            bytes =>
            {
                var recording = lrecvQueue;
                recording.Append(bytes);
                if (bytes is null || recording.Count == 0)
                    GlobalCallback.Callback(callback, 0, 0, 0);
                else
                    GlobalCallback.Callback(callback, recording.Count, recording[0].seqId, recording[^1].seqId);
            }
        );

    /// <summary>Forgets the recording.</summary>
    public void ClearAction() => lrecvQueue = new Recording();

    /// <summary>Takes the first recorded frame and delivers it like a live message; calls back (9, 0) when there is none.</summary>
    public void ProcAction(int callback)
    {
        if (!TryReplay(0, long.MaxValue, callback))
            ReportEnd(callback);
    }

    /// <summary>Takes and delivers the frame at an index from 0; calls back (7, 0) past the end. A negative index is an error.</summary>
    public void ProcActionByIdx(int idx, int callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(idx);
        if (!TryReplay(idx, long.MaxValue, callback))
            GlobalCallback.Callback(callback, (int)SocketEvent.OnRecvData, 0);
    }

    /// <summary>Takes and delivers the first frame if it is due by the time stamp; else calls back (7, 0), or (9, 0) when none is left.</summary>
    public void ProcTSAction(int timestamp, int callback)
    {
        if (!TryReplay(0, timestamp, callback))
            ReportEnd(callback);
    }

    /// <summary>Takes and delivers every leading frame that is due, then calls back (7, 0), or (9, 0) when none is left.</summary>
    public void ProcTSAllAction(int timestamp, int callback)
    {
        while (TryReplay(0, timestamp, callback)) { }
        ReportEnd(callback);
    }

    private bool TryReplay(int index, long until, int callback)
    {
        var recording = lrecvQueue;
        if (index >= recording.Count || recording[index].seqId > until)
            return false;

        Deliver(callback, recording.Take(index));
        return true;
    }

    private void ReportEnd(int callback) =>
        GlobalCallback.Callback(
            callback,
            (int)(lrecvQueue.Count == 0 ? SocketEvent.OnPBFinish : SocketEvent.OnRecvData),
            0
        );
}
