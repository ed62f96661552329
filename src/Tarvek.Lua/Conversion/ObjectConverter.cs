/*
 * Passes class instances by identity; nil fits and reads as null, and a value of another kind
 * throws.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class ObjectConverter<T> : Converter<T>
    where T : class
{
    public override bool Fits(LuaStack lua, int index) => lua.ObjectAt(index) is T || lua.IsNil(index);

    public override T? Read(LuaStack lua, int index) => lua.ReadObject<T>(index);

    public override void Push(LuaStack lua, T value) => lua.PushObject(value);
}
