namespace Tarvek.Client.Net.Framing;

/// <summary>Turns a stream that arrives in pieces of any size back into frames, in time linear in its bytes.</summary>
internal sealed class FrameReader(FrameLayout layout)
{
    private byte[] buffer = [];
    private int start;
    private int end;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > buffer.Length - end)
            MakeRoom(bytes.Length);

        bytes.CopyTo(buffer.AsSpan(end));
        end += bytes.Length;
    }

    public bool TryRead(out MsgBody message)
    {
        ReadOnlySpan<byte> unparsed = buffer.AsSpan(start..end);
        var found = layout.TryCut(ref unparsed, out message);
        start = end - unparsed.Length;
        return found;
    }

    /// <summary>Moves the unparsed tail to the front, leaving as much room again so that the move pays for itself.</summary>
    private void MakeRoom(int incoming)
    {
        var tail = buffer.AsSpan(start..end);
        var wanted = 2 * tail.Length + incoming;
        if (buffer.Length < wanted)
            buffer = new byte[Math.Max(wanted, 2 * buffer.Length)];

        tail.CopyTo(buffer);
        (start, end) = (0, tail.Length);
    }
}
