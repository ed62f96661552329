/*
 * Converts values that cross as objects or as handles to Lua values, rather than as plain data.
 * Converters built on OptionalConverter get nil handled before their own methods run; the others
 * meet it themselves. Reading may share the managed object, copy it, or create a handle that keeps
 * the Lua value alive, so ownership differs from one converter to the next.
 */
namespace Tarvek.Lua.Conversion;

internal sealed class ObjectConverter<T> : Converter<T>
    where T : class
{
    /// <summary>
    /// An object that counts as nil fits too, and Read then turns it into null.
    /// </summary>
    public override bool Fits(LuaStack lua, int index) => lua.ObjectAt(index) is T || lua.IsNil(index);

    public override T? Read(LuaStack lua, int index) => lua.ReadObject<T>(index);

    public override void Push(LuaStack lua, T value) => lua.PushObject(value);
}

/// <summary>A structure that has no table form crosses as an object that holds a copy.</summary>
internal sealed class BoxConverter<T> : Converter<T>
    where T : struct
{
    public override bool Fits(LuaStack lua, int index) => lua.ObjectAt(index) is T;

    /// <summary>
    /// Unbox gives a reference into the box, but returning T by value copies it, so changes to the
    /// result do not reach the script's value.
    /// </summary>
    public override T Read(LuaStack lua, int index) => lua.Unbox<T>(index);

    public override void Push(LuaStack lua, T value) => lua.PushObject(value);
}

/// <summary>A byte array goes out as an object, uncopied; a string is accepted for one as well.</summary>
internal sealed class ByteArrayConverter : OptionalConverter<byte[]>
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.Fits<LuaBytes>(index);

    /// <summary>
    /// An array object comes back as the same instance, so writes are seen on both sides. String
    /// bytes are copied, because the span is valid only while the string stays on the stack.
    /// </summary>
    protected override byte[] ReadValue(LuaStack lua, int index) =>
        lua.ObjectAt(index) as byte[] ?? lua.ToBytes(index).ToArray();

    protected override void PushValue(LuaStack lua, byte[] value) => lua.PushObject(value);
}

internal sealed class ReferenceConverter<T>(LuaType type, Func<LuaStack, int, T> create) : OptionalConverter<T>
    where T : LuaReference
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.TypeAt(index) == type;

    /// <summary>
    /// The type is tested again because Read can be called without Fits, and create must not get a
    /// value of another type.
    /// </summary>
    protected override T ReadValue(LuaStack lua, int index) =>
        FitsValue(lua, index) ? create(lua, index) : throw lua.Mismatch(index, type.ToString().ToLowerInvariant());

    protected override void PushValue(LuaStack lua, T value) => value.Push(lua);
}

internal sealed class DelegateConverter<T>(Func<LuaFunction, T> adapt) : OptionalConverter<T>
    where T : Delegate
{
    protected override bool FitsValue(LuaStack lua, int index) =>
        lua.TypeAt(index) == LuaType.Function || lua.ObjectAt(index) is T;

    /// <summary>
    /// A script function is wrapped through the state with adapt. A delegate that was pushed as an
    /// object is returned as it is, without a wrapper.
    /// </summary>
    protected override T ReadValue(LuaStack lua, int index) =>
        lua.TypeAt(index) == LuaType.Function
            ? lua.State.DelegateFor(lua, index, adapt)
            : lua.ObjectAt(index) as T ?? throw lua.Mismatch(index, "function");

    protected override void PushValue(LuaStack lua, T value) => lua.PushObject(value);
}

/// <summary>Values declared as <see cref="object"/>, which cross as what they are at run time.</summary>
internal sealed class UntypedConverter : OptionalConverter<object>
{
    protected override bool FitsValue(LuaStack lua, int index) => true;

    /// <summary>
    /// Numbers come back as double and CData as long. A table is matched by its metatable to the
    /// shapes this state has defined so far; without a match it becomes a LuaTable handle.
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
        // A bare object has no more specific type to look up a converter by, so it goes out
        // directly.
        if (value.GetType() == typeof(object))
            lua.PushObject(value);
        else
            Converters.For(value.GetType()).PushBoxed(lua, value);
    }
}
