using System.Text;

namespace Tarvek.Lua.Modules;

/// <summary>What the fields of both schema codecs share: a key in the script's table, and checks whose errors name it.</summary>
internal abstract class MessageField(byte[] key)
{
    private const int DeepestNesting = 64;
    private const int SlotsPerLevel = 5;

    /// <summary>The name in UTF-8.</summary>
    public byte[] Key { get; } = key;

    /// <summary>Makes room on the stack for one more level of a message, unless it is nested too deeply.</summary>
    public static void Descend(LuaStack lua, int depth)
    {
        if (depth >= DeepestNesting)
            throw new LuaException("the message is nested too deeply");

        lua.Reserve(SlotsPerLevel);
    }

    /// <summary>Throws unless the value on top is of that kind.</summary>
    public void Expect(LuaStack lua, LuaType kind)
    {
        if (lua.TypeAt(-1) != kind)
            throw Problem(lua.Mismatch(-1, kind.ToString().ToLowerInvariant()).Message);
    }

    public bool ReadBoolean(LuaStack lua)
    {
        Expect(lua, LuaType.Boolean);
        return lua.ToBoolean(-1);
    }

    public double ReadNumber(LuaStack lua)
    {
        Expect(lua, LuaType.Number);
        return lua.ToNumber(-1);
    }

    public ReadOnlySpan<byte> ReadBytes(LuaStack lua)
    {
        if (!lua.Fits<LuaBytes>(-1))
            Expect(lua, LuaType.String);
        return lua.ToBytes(-1);
    }

    /// <summary>The 64 bits of the whole number on top, signed or not.</summary>
    public long ReadInteger(LuaStack lua) =>
        lua.TypeAt(-1) == LuaType.CData ? lua.Read<long>(-1) : BitsOf(ReadNumber(lua));

    public long BitsOf(double number)
    {
        if (!double.IsInteger(number) || number < long.MinValue || number >= ulong.MaxValue)
            throw Problem($"{number} is not an integer of 64 bits");

        return number < 0 ? (long)number : (long)(ulong)number;
    }

    public LuaException Problem(string detail) => new($"field '{Encoding.UTF8.GetString(Key)}': {detail}");
}
