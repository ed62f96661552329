namespace Tarvek.Client.Net;

/// <summary>Bytes that a script carries from one <see cref="ByteBuffer"/> to another without looking at them.</summary>
[ScriptClass]
internal sealed class LuaStringBuffer
{
    internal readonly byte[] buffer;

    /// <summary>Keeps the array without copying it.</summary>
    internal LuaStringBuffer(byte[] buf) => buffer = buf;

    /// <summary>Copies the bytes out of native memory.</summary>
    internal unsafe LuaStringBuffer(nint source, int len) =>
        buffer = new ReadOnlySpan<byte>((void*)source, len).ToArray();
}
