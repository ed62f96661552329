/*
 * Converts .NET numbers and enums to and from Lua, whose ordinary number is a double. Types that a
 * double holds exactly are pushed as plain numbers, while wide integers switch to a 64-bit value
 * made by a Lua helper once they grow too large. Enums borrow the converter of their number type.
 * The readers do not call Fits first, so a read may take more than Fits admits, such as numeric
 * text.
 */
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarvek.Lua.Conversion;

internal sealed class RealConverter<T> : Converter<T>
    where T : struct, IFloatingPoint<T>
{
    public override bool Fits(LuaStack lua, int index) => lua.TypeAt(index) == LuaType.Number;

    public override T Read(LuaStack lua, int index) => T.CreateTruncating(lua.ToNumber(index));

    public override void Push(LuaStack lua, T value) => lua.PushNumber(double.CreateTruncating(value));
}

/// <summary>
/// Integers of up to 32 bits. Fractions are cut off. A 32-bit pattern keeps its bits, signed or not, so that masks and
/// packed colours work; anything larger stops at the type's limit.
/// </summary>
internal sealed class IntegerConverter<T> : Converter<T>
    where T : struct, IBinaryInteger<T>
{
    public override bool Fits(LuaStack lua, int index) => lua.TypeAt(index) == LuaType.Number;

    public override T Read(LuaStack lua, int index)
    {
        // The cast drops the fraction, so 2.9 gives 2 and -2.9 gives -2.
        var whole = (long)lua.ToNumber(index);
        // Read as int, 4294967295 is within the window and becomes -1, while 5000000000 is outside
        // it and becomes 2147483647.
        return whole is >= int.MinValue and <= uint.MaxValue ? T.CreateTruncating(whole) : T.CreateSaturating(whole);
    }

    public override void Push(LuaStack lua, T value) => lua.PushNumber(double.CreateTruncating(value));
}

/// <summary>
/// 64-bit integers: plain numbers while those are exact, and LuaJIT's own 64-bit integers beyond. Decimal text is
/// read too.
/// </summary>
internal sealed class WideIntegerConverter<T> : Converter<T>
    where T : struct, IBinaryInteger<T>
{
    /// <summary>
    /// From 2^53 on, neighbouring integers share a double: 2^53 + 1 rounds to 2^53. The comparison
    /// in Push must therefore stay strict.
    /// </summary>
    private const double FirstInexact = 1L << 53;

    public override bool Fits(LuaStack lua, int index) => lua.TypeAt(index) is LuaType.Number or LuaType.CData;

    public override T Read(LuaStack lua, int index)
    {
        var type = lua.TypeAt(index);
        if (type == LuaType.CData)
            return T.CreateTruncating(ReadBits(lua, index));
        // Text is parsed as an integer first, because going through a double would lose digits.
        // Text that fails here, such as "1e3", goes on to ToNumber.
        if (type == LuaType.String && T.TryParse(lua.ToBytes(index), CultureInfo.InvariantCulture, out var parsed))
            return parsed;

        var number = lua.ToNumber(index);
        // A negative number passes through long to keep its bits, so -1 read as ulong gives the
        // largest ulong. Others saturate.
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
        // Each half is below 2^32 and so exact as a double; 2^53 goes out as 2097152 and 0.
        lua.PushNumber(bits >> 32);
        lua.PushNumber((uint)bits);
        lua.PushBoolean(typeof(T) == typeof(long));
        lua.Call(3, 1);
    }

    private static ulong ReadBits(LuaStack lua, int index)
    {
        // The copy comes before the function, since a push would shift a negative index. Insert
        // then puts the function under its argument, as Call needs.
        lua.PushCopy(index);
        lua.PushReference(lua.State.Runtime.SplitInteger);
        lua.Insert(-2);
        lua.Call(1, 2);
        var bits = (ulong)lua.ToNumber(-2) << 32 | (ulong)lua.ToNumber(-1);
        lua.Pop(2);
        return bits;
    }
}

internal sealed class EnumConverter<T, TNumber> : Converter<T>
    where T : struct, Enum
    where TNumber : struct
{
    public override bool Fits(LuaStack lua, int index) => lua.Fits<TNumber>(index);

    /// <summary>
    /// BitCast throws unless both types have the same size. No check is made that the number is a
    /// named member.
    /// </summary>
    public override T Read(LuaStack lua, int index) => Unsafe.BitCast<TNumber, T>(lua.Read<TNumber>(index));

    public override void Push(LuaStack lua, T value) => lua.Push(Unsafe.BitCast<T, TNumber>(value));
}
