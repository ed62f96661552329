using System.Numerics;

namespace Tarvek.Lua.Conversion;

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
        var whole = (long)lua.ToNumber(index);
        return whole is >= int.MinValue and <= uint.MaxValue ? T.CreateTruncating(whole) : T.CreateSaturating(whole);
    }

    public override void Push(LuaStack lua, T value) => lua.PushNumber(double.CreateTruncating(value));
}
