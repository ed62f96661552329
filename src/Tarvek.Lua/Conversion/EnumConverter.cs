/*
 * Carries enumerations as their underlying number, so values without a named member pass too.
 */
using System.Runtime.CompilerServices;

namespace Tarvek.Lua.Conversion;

internal sealed class EnumConverter<T, TNumber> : Converter<T>
    where T : struct, Enum
    where TNumber : struct
{
    public override bool Fits(LuaStack lua, int index) => lua.Fits<TNumber>(index);

    /// <summary>
    /// BitCast needs equal sizes, which holds because Converters passes the enumeration's own
    /// underlying type.
    /// </summary>
    public override T Read(LuaStack lua, int index) => Unsafe.BitCast<TNumber, T>(lua.Read<TNumber>(index));

    public override void Push(LuaStack lua, T value) => lua.Push(Unsafe.BitCast<T, TNumber>(value));
}
