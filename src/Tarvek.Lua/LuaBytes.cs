namespace Tarvek.Lua;

/// <summary>Bytes that cross as a Lua string, unchanged. A byte array crosses as an object instead.</summary>
public readonly struct LuaBytes(ReadOnlyMemory<byte> memory)
{
    public ReadOnlyMemory<byte> Memory { get; } = memory;

    public ReadOnlySpan<byte> Span => Memory.Span;

    public int Length => Memory.Length;
}
