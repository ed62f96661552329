using System.Globalization;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>How 64-bit integers reach scripts: as numbers while those are exact, and beyond that as "#" and their digits.</summary>
internal static class WideInteger
{
    private const long LastExact = 1L << 53;

    public static bool IsExact(Int128 value) => value >= -LastExact && value <= LastExact;

    public static string ToText(Int128 value) => string.Create(CultureInfo.InvariantCulture, $"#{value}");

    public static void Push(LuaStack lua, Int128 value)
    {
        if (IsExact(value))
            lua.PushNumber((long)value);
        else
            lua.PushText(ToText(value));
    }

    /// <summary>The 64 bits of the integer on top, signed or not.</summary>
    public static long Read(LuaStack lua, MessageField field)
    {
        if (lua.TypeAt(-1) != LuaType.String || lua.ToBytes(-1) is not [(byte)'#', .. var digits])
            return field.ReadInteger(lua);

        return
            Int128.TryParse(digits, CultureInfo.InvariantCulture, out var value)
            && value >= long.MinValue
            && value <= ulong.MaxValue
            ? (long)value
            : throw field.Problem($"{lua.ToText(-1)} is not an integer of 64 bits");
    }
}
