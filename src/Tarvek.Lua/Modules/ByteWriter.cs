using System.Buffers;

namespace Tarvek.Lua.Modules;

/// <summary>Collects an encoded message in pooled memory. What was written can still be patched and moved.</summary>
internal sealed class ByteWriter : IDisposable
{
    /// <summary>A few tables that share their children can describe more than any memory holds.</summary>
    private const int LargestSize = 256 * 1024 * 1024;

    private byte[] buffer = ArrayPool<byte>.Shared.Rent(1024);

    public int Length { get; private set; }

    public Span<byte> Written => buffer.AsSpan(0, Length);

    /// <summary>Appends room for the caller to fill.</summary>
    public Span<byte> Extend(int count)
    {
        if (count > buffer.Length - Length)
            Grow((long)Length + count);

        Length += count;
        return buffer.AsSpan(Length - count, count);
    }

    public void Write(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Extend(bytes.Length));

    public void WriteByte(byte value) => Extend(1)[0] = value;

    /// <summary>Writes the low bytes of a value, lowest first.</summary>
    public void WriteInteger(ulong value, int size)
    {
        foreach (ref var digit in Extend(size))
            (digit, value) = ((byte)value, value >> 8);
    }

    /// <summary>Moves everything from a position on, towards the end for a positive distance and towards the start otherwise.</summary>
    public void Shift(int position, int distance)
    {
        var count = Length - position;
        Extend(Math.Max(distance, 0));
        buffer.AsSpan(position, count).CopyTo(buffer.AsSpan(position + distance));
        Length = position + distance + count;
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(buffer);

    private void Grow(long size)
    {
        if (size > LargestSize)
            throw new LuaException("the result is too large");

        var larger = ArrayPool<byte>.Shared.Rent((int)size);
        Written.CopyTo(larger);
        ArrayPool<byte>.Shared.Return(buffer);
        buffer = larger;
    }
}
