namespace Tarvek.Lua.Conversion;

/// <summary>Carries values of one type across, for callers that know the type only at run time.</summary>
internal abstract class Converter
{
    public abstract void PushBoxed(LuaStack lua, object value);

    public abstract object? ReadBoxed(LuaStack lua, int index);
}

/// <summary>Carries values of one type across. The compiler sees through the read-only instance and inlines it.</summary>
internal abstract class Converter<T> : Converter
{
    public static readonly Converter<T> Instance = (Converter<T>)Converters.For(typeof(T));

    /// <summary>Whether the value is of this kind; it decides between overloads.</summary>
    public abstract bool Fits(LuaStack lua, int index);

    public abstract T? Read(LuaStack lua, int index);

    public abstract void Push(LuaStack lua, T value);

    public sealed override void PushBoxed(LuaStack lua, object value) => Push(lua, (T)value);

    public sealed override object? ReadBoxed(LuaStack lua, int index) => Read(lua, index);
}
