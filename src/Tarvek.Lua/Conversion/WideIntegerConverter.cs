/*
 * Chooses between two Lua forms by size: a plain number below 2^53, otherwise a 64-bit value that
 * Lua helpers join from, and split into, two 32-bit halves. Reading tells the forms apart by their
 * Lua type.
 */
using System.Globalization;
using System.Numerics;

namespace Tarvek.Lua.Conversion;

/// <summary>
/// 64-bit integers: plain numbers while those are exact, and LuaJIT's own 64-bit integers beyond. Decimal text is
/// read too.
/// </summary>
internal sealed class WideIntegerConverter<T> : Converter<T>
    where T : struct, IBinaryInteger<T>
{
    private const double FirstInexact = 1L << 53;

    public override bool Fits(LuaStack lua, int index) => lua.TypeAt(index) is LuaType.Number or LuaType.CData;

    public override T Read(LuaStack lua, int index)
    {
        var type = lua.TypeAt(index);
        if (type == LuaType.CData)
            return T.CreateTruncating(ReadBits(lua, index));
        // Direct parsing keeps the digits a double would round away. Fits refuses text, so only a
        // direct read gets here.
        if (type == LuaType.String && T.TryParse(lua.ToBytes(index), CultureInfo.InvariantCulture, out var parsed))
            return parsed;

        var number = lua.ToNumber(index);
        // Going through long makes -1 read as ulong the largest ulong; 1e19 read as long stops at
        // the largest long.
        return number < 0 ? T.CreateTruncating((long)number) : T.CreateSaturating(number);
    }

    public override void Push(LuaStack lua, T value)
    {
        var number = double.CreateTruncating(value);
        if (Math.Abs(number) < FirstInexact)
        {
            lua.PushNumber(number);
            return;
        }

        var bits = ulong.CreateTruncating(value);
        lua.PushReference(lua.State.Runtime.JoinInteger);
        lua.PushNumber(bits >> 32);
        lua.PushNumber((uint)bits);
        // Tells the helper whether the bits are signed.
        lua.PushBoolean(typeof(T) == typeof(long));
        lua.Call(3, 1);
    }

    private static ulong ReadBits(LuaStack lua, int index)
    {
        lua.PushCopy(index);
        lua.PushReference(lua.State.Runtime.SplitInteger);
        lua.Insert(-2);
        lua.Call(1, 2);
        // The high half was returned first and so lies deeper: halves 1 and 5 give 4294967301.
        var bits = (ulong)lua.ToNumber(-2) << 32 | (ulong)lua.ToNumber(-1);
        lua.Pop(2);
        return bits;
    }
}
