using System.Buffers.Binary;

namespace Tarvek.Client.Net.Framing;

/// <summary>A 16-bit size with its high byte first, unlike every other integer on the wire.</summary>
internal static class BigEndianSize
{
    public static byte[] GetSizeBytes(ushort size) => [(byte)(size >> 8), (byte)size];

    public static ushort GetSize(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt16BigEndian(bytes);
}
