using System.Runtime.InteropServices;

namespace Tarvek.Client.Net.Framing;

/// <summary>The frames of a replay that have not been taken yet. Taking one costs as much as its distance from the front.</summary>
internal sealed class Recording
{
    private readonly List<MsgBody> frames = [];
    private int taken;

    public int Count => frames.Count - taken;

    public MsgBody this[int index] => frames[taken + index];

    /// <summary>Appends the whole frames among the bytes; a partial one at the end is ignored.</summary>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        frames.RemoveRange(0, taken);
        taken = 0;
        while (FrameLayout.GameServer.TryCut(ref bytes, out var message))
            frames.Add(message);
    }

    public MsgBody Take(int index)
    {
        var waiting = CollectionsMarshal.AsSpan(frames)[taken..];
        var message = waiting[index];
        waiting[..index].CopyTo(waiting[1..]);
        waiting[0] = default;
        taken++;
        return message;
    }
}
