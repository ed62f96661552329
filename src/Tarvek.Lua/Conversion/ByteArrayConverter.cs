namespace Tarvek.Lua.Conversion;

/// <summary>A byte array goes out as an object, uncopied; a string is accepted for one as well.</summary>
internal sealed class ByteArrayConverter : OptionalConverter<byte[]>
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.Fits<LuaBytes>(index);

    protected override byte[] ReadValue(LuaStack lua, int index) =>
        lua.ObjectAt(index) as byte[] ?? lua.ToBytes(index).ToArray();

    protected override void PushValue(LuaStack lua, byte[] value) => lua.PushObject(value);
}
