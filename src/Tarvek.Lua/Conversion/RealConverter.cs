/*
 * Carries floating-point types through Lua's double. Fits takes only real numbers, while Read also
 * converts text that Lua can parse.
 */
using System.Numerics;

namespace Tarvek.Lua.Conversion;

internal sealed class RealConverter<T> : Converter<T>
    where T : struct, IFloatingPoint<T>
{
    public override bool Fits(LuaStack lua, int index) => lua.TypeAt(index) == LuaType.Number;

    public override T Read(LuaStack lua, int index) => T.CreateTruncating(lua.ToNumber(index));

    public override void Push(LuaStack lua, T value) => lua.PushNumber(double.CreateTruncating(value));
}
