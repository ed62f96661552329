namespace Tarvek.Lua;

/// <summary>
/// A field name that a raw function reads often. Its string is made once in each state and kept in the registry, so
/// that pushing it is a plain read: pushing text would hash it again and cross into the runtime's allocator each time.
/// </summary>
/// <example><c>private static readonly LuaName Data = new("data"u8); ... lua.GetField(1, Data);</c></example>
public sealed class LuaName(ReadOnlySpan<byte> utf8)
{
    private readonly byte[] text = utf8.ToArray();
    private LuaState? state;
    private int reference;

    public ReadOnlySpan<byte> Text => text;

    public override string ToString() => System.Text.Encoding.UTF8.GetString(text);

    internal void Push(LuaStack lua)
    {
        if (state == lua.State && !lua.State.IsClosed)
        {
            lua.PushReference(reference);
            return;
        }

        lua.PushBytes(text);
        lua.PushCopy(-1);
        (reference, state) = (lua.PopReference(), lua.State);
    }
}
