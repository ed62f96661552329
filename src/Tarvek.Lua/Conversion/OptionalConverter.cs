/*
 * Settles nil and null in sealed methods, so that derived converters see only values that are
 * present. An argument that was not passed counts as nil too, and therefore fits and reads as the
 * default.
 */
namespace Tarvek.Lua.Conversion;

/// <summary>The base for types whose null is nil.</summary>
internal abstract class OptionalConverter<T> : Converter<T>
{
    public sealed override bool Fits(LuaStack lua, int index) => lua.IsNil(index) || FitsValue(lua, index);

    public sealed override T? Read(LuaStack lua, int index) => lua.IsNil(index) ? default : ReadValue(lua, index);

    public sealed override void Push(LuaStack lua, T value)
    {
        if (value is null)
            lua.PushNil();
        else
            PushValue(lua, value);
    }

    protected abstract bool FitsValue(LuaStack lua, int index);

    protected abstract T? ReadValue(LuaStack lua, int index);

    protected abstract void PushValue(LuaStack lua, T value);
}
