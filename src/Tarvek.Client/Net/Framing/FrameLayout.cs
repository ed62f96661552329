using System.Buffers.Binary;

namespace Tarvek.Client.Net.Framing;

/// <summary>How a transport frames its messages: perhaps a message id, then action id, body length and body, little-endian.</summary>
/// <param name="MAX_WRITE">The largest frame that may be sent, header included.</param>
internal sealed record FrameLayout(bool HasMessageId, int MAX_WRITE)
{
    private const int PACK_SEQ_SZ = sizeof(uint);
    private const int PACK_MESSSAGEID = sizeof(ushort);
    private const int PACK_SIZE = sizeof(ushort);

    public static FrameLayout GameServer { get; } = new(HasMessageId: true, MAX_WRITE: 8192);

    public static FrameLayout SecondarySocket { get; } = new(HasMessageId: false, MAX_WRITE: 8192);

    public static FrameLayout WebSocket { get; } = new(HasMessageId: false, MAX_WRITE: 16384);

    public int PACK_HEAD_SIZE => LengthOffset + PACK_SIZE;

    private int ActionOffset => HasMessageId ? PACK_SEQ_SZ : 0;

    private int LengthOffset => ActionOffset + PACK_MESSSAGEID;

    /// <summary>Builds a frame in an array of its own; logs and gives null when the body is too long.</summary>
    public byte[]? Build(ushort actionId, uint msgId, ReadOnlySpan<byte> body)
    {
        if (body.Length > MAX_WRITE - PACK_HEAD_SIZE)
        {
            Log.Error("TCPRequest - too much data");
            return null;
        }

        var frame = new byte[PACK_HEAD_SIZE + body.Length];
        if (HasMessageId)
            BinaryPrimitives.WriteUInt32LittleEndian(frame, msgId);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(ActionOffset), actionId);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(LengthOffset), (ushort)body.Length);
        body.CopyTo(frame.AsSpan(PACK_HEAD_SIZE));
        return frame;
    }

    /// <summary>Cuts the next whole frame off the front of the bytes, passing over those with an empty body.</summary>
    public bool TryCut(ref ReadOnlySpan<byte> bytes, out MsgBody message)
    {
        while (bytes.Length >= PACK_HEAD_SIZE)
        {
            var size = PACK_HEAD_SIZE + BinaryPrimitives.ReadUInt16LittleEndian(bytes[LengthOffset..]);
            if (bytes.Length < size)
                break;

            var frame = bytes[..size];
            bytes = bytes[size..];
            if (size == PACK_HEAD_SIZE)
                continue;

            message = new MsgBody(
                HasMessageId ? BinaryPrimitives.ReadUInt32LittleEndian(frame) : 0,
                BinaryPrimitives.ReadUInt16LittleEndian(frame[ActionOffset..]),
                frame[PACK_HEAD_SIZE..].ToArray()
            );
            return true;
        }

        message = default;
        return false;
    }
}
