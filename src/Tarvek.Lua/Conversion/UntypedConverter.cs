/*
 * Picks the conversion at run time, from the Lua type when reading and from the .NET type when
 * pushing. Nil never gets here, as the base class handles it.
 */
namespace Tarvek.Lua.Conversion;

/// <summary>Values declared as <see cref="object"/>, which cross as what they are at run time.</summary>
internal sealed class UntypedConverter : OptionalConverter<object>
{
    protected override bool FitsValue(LuaStack lua, int index) => true;

    /// <summary>
    /// CData is read as long, so a larger unsigned value comes back negative. Objects that count as
    /// nil become null.
    /// </summary>
    protected override object? ReadValue(LuaStack lua, int index) =>
        lua.TypeAt(index) switch
        {
            LuaType.Boolean => lua.ToBoolean(index),
            LuaType.Number => lua.ToNumber(index),
            LuaType.String => lua.ToText(index),
            LuaType.CData => lua.Read<long>(index),
            LuaType.Function => new LuaFunction(lua, index),
            LuaType.Table => TableShape.Of(lua, index)?.Converter.ReadBoxed(lua, index) ?? new LuaTable(lua, index),
            _ => lua.ObjectAt(index) is { } target && !lua.State.CountsAsNil(target) ? target : null,
        };

    protected override void PushValue(LuaStack lua, object value)
    {
        // The test is for the exact type; instances of derived types go to their own converter.
        if (value.GetType() == typeof(object))
            lua.PushObject(value);
        else
            Converters.For(value.GetType()).PushBoxed(lua, value);
    }
}
