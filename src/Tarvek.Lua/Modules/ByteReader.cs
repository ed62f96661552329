namespace Tarvek.Lua.Modules;

/// <summary>Reads untrusted bytes from the front. Asking for more than remain is a script error.</summary>
internal ref struct ByteReader(ReadOnlySpan<byte> bytes)
{
    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public readonly bool IsEmpty => Rest.IsEmpty;

    public ReadOnlySpan<byte> Take(long count)
    {
        if ((ulong)count > (ulong)Rest.Length)
            throw new LuaException("data too short");

        var taken = Rest[..(int)count];
        Rest = Rest[(int)count..];
        return taken;
    }

    public byte TakeByte() => Take(1)[0];

    /// <summary>An unsigned little-endian integer of up to 8 bytes.</summary>
    public ulong TakeInteger(int size)
    {
        var digits = Take(size);
        ulong value = 0;
        for (var i = digits.Length - 1; i >= 0; i--)
            value = value << 8 | digits[i];
        return value;
    }
}
