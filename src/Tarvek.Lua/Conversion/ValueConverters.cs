/*
 * Converts simple values and wraps other converters. NullableConverter and AliasConverter hold no
 * conversion of their own, but pass the work through the stack to the converter of another type.
 */
namespace Tarvek.Lua.Conversion;

/// <summary>Booleans; nil counts as false.</summary>
internal sealed class BooleanConverter : Converter<bool>
{
    /// <summary>
    /// The comparison relies on the order of the types: a missing argument and nil come before
    /// Boolean.
    /// </summary>
    public override bool Fits(LuaStack lua, int index) => lua.TypeAt(index) <= LuaType.Boolean;

    /// <summary>
    /// Without the check ToBoolean would take any other value, even 0, as true.
    /// </summary>
    public override bool Read(LuaStack lua, int index) =>
        Fits(lua, index) ? lua.ToBoolean(index) : throw lua.Mismatch(index, "boolean");

    public override void Push(LuaStack lua, bool value) => lua.PushBoolean(value);
}

internal sealed class TextConverter : OptionalConverter<string>
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.TypeAt(index) is LuaType.String or LuaType.Number;

    protected override string ReadValue(LuaStack lua, int index) => lua.ToText(index);

    protected override void PushValue(LuaStack lua, string value) => lua.PushText(value);
}

internal sealed class ByteStringConverter : Converter<LuaBytes>
{
    public override bool Fits(LuaStack lua, int index) =>
        lua.TypeAt(index) == LuaType.String || lua.ObjectAt(index) is byte[];

    /// <summary>
    /// The copy lets the result outlive the string's place on the stack.
    /// </summary>
    public override LuaBytes Read(LuaStack lua, int index) => new(lua.ToBytes(index).ToArray());

    public override void Push(LuaStack lua, LuaBytes value) => lua.PushBytes(value.Span);
}

internal sealed class NullableConverter<T> : OptionalConverter<T?>
    where T : struct
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.Fits<T>(index);

    protected override T? ReadValue(LuaStack lua, int index) => lua.Read<T>(index);

    /// <summary>
    /// The base class has already turned null into nil, so a value is present here.
    /// </summary>
    protected override void PushValue(LuaStack lua, T? value) => lua.Push(value.GetValueOrDefault());
}

internal sealed class AliasConverter<T, TOther>(Func<T, TOther> to, Func<TOther, T> from) : Converter<T>
{
    public override bool Fits(LuaStack lua, int index) => lua.Fits<TOther>(index);

    /// <summary>
    /// Require throws on nil, so from never gets a null.
    /// </summary>
    public override T Read(LuaStack lua, int index) => from(lua.Require<TOther>(index));

    public override void Push(LuaStack lua, T value) => lua.Push(to(value));
}
