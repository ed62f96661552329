/*
 * Leaves nil to the base class and hands a present value to the converter of T, so null and nil
 * match.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class NullableConverter<T> : OptionalConverter<T?>
    where T : struct
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.Fits<T>(index);

    protected override T? ReadValue(LuaStack lua, int index) => lua.Read<T>(index);

    protected override void PushValue(LuaStack lua, T? value) => lua.Push(value.GetValueOrDefault());
}
