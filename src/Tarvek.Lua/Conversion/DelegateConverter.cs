/*
 * Sends a delegate out as an object, and takes back either such an object or a Lua function, which
 * adapt turns into a delegate.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class DelegateConverter<T>(Func<LuaFunction, T> adapt) : OptionalConverter<T>
    where T : Delegate
{
    protected override bool FitsValue(LuaStack lua, int index) =>
        lua.TypeAt(index) == LuaType.Function || lua.ObjectAt(index) is T;

    /// <summary>
    /// An object of another type becomes null in the cast and is refused.
    /// </summary>
    protected override T ReadValue(LuaStack lua, int index) =>
        lua.TypeAt(index) == LuaType.Function
            ? lua.State.DelegateFor(lua, index, adapt)
            : lua.ObjectAt(index) as T ?? throw lua.Mismatch(index, "function");

    protected override void PushValue(LuaStack lua, T value) => lua.PushObject(value);
}
