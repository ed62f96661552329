/*
 * Reads booleans strictly: a number or a string is a mismatch, not true.
 */
namespace Tarvek.Lua.Conversion;

/// <summary>Booleans; nil counts as false.</summary>
internal sealed class BooleanConverter : Converter<bool>
{
    /// <summary>
    /// Nil and a missing argument rank below Boolean, so both fit.
    /// </summary>
    public override bool Fits(LuaStack lua, int index) => lua.TypeAt(index) <= LuaType.Boolean;

    public override bool Read(LuaStack lua, int index) =>
        Fits(lua, index) ? lua.ToBoolean(index) : throw lua.Mismatch(index, "boolean");

    public override void Push(LuaStack lua, bool value) => lua.PushBoolean(value);
}
