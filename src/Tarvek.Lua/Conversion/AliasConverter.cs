/*
 * Lets a type cross as TOther, converting with to and from, so the rules of TOther decide what
 * fits.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class AliasConverter<T, TOther>(Func<T, TOther> to, Func<TOther, T> from) : Converter<T>
{
    public override bool Fits(LuaStack lua, int index) => lua.Fits<TOther>(index);

    public override T Read(LuaStack lua, int index) => from(lua.Require<TOther>(index));

    public override void Push(LuaStack lua, T value) => lua.Push(to(value));
}
