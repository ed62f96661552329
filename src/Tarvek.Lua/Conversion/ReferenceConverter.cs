/*
 * Turns a Lua value of one given type into a handle built by create, and throws a mismatch naming
 * that type for any other value except nil.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class ReferenceConverter<T>(LuaType type, Func<LuaStack, int, T> create) : OptionalConverter<T>
    where T : LuaReference
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.TypeAt(index) == type;

    protected override T ReadValue(LuaStack lua, int index) =>
        FitsValue(lua, index) ? create(lua, index) : throw lua.Mismatch(index, type.ToString().ToLowerInvariant());

    protected override void PushValue(LuaStack lua, T value) => value.Push(lua);
}
