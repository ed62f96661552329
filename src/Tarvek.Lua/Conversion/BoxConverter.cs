namespace Tarvek.Lua.Conversion;

/// <summary>A structure that has no table form crosses as an object that holds a copy.</summary>
internal sealed class BoxConverter<T> : Converter<T>
    where T : struct
{
    public override bool Fits(LuaStack lua, int index) => lua.ObjectAt(index) is T;

    public override T Read(LuaStack lua, int index) => lua.Unbox<T>(index);

    public override void Push(LuaStack lua, T value) => lua.PushObject(value);
}
