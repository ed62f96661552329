/*
 * Exchanges strings as UTF-8; a number is accepted as well and read as the text Lua writes for it.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class TextConverter : OptionalConverter<string>
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.TypeAt(index) is LuaType.String or LuaType.Number;

    protected override string ReadValue(LuaStack lua, int index) => lua.ToText(index);

    protected override void PushValue(LuaStack lua, string value) => lua.PushText(value);
}
