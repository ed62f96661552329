/*
 * Carries raw bytes as a Lua string, and also accepts a byte array object, copying whatever it
 * reads.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class ByteStringConverter : Converter<LuaBytes>
{
    public override bool Fits(LuaStack lua, int index) =>
        lua.TypeAt(index) == LuaType.String || lua.ObjectAt(index) is byte[];

    public override LuaBytes Read(LuaStack lua, int index) => new(lua.ToBytes(index).ToArray());

    public override void Push(LuaStack lua, LuaBytes value) => lua.PushBytes(value.Span);
}
