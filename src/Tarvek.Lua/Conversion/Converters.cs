/*
 * Maps each type to the converter that carries its values between C# and Lua. The Add methods
 * store converters that need delegates, while For creates the others on demand through Create,
 * which picks by type and builds generic ones with Make. Converter<T>.Instance asks For once and
 * keeps the answer, so an Add that comes after the first use of T no longer changes how T crosses
 * there.
 */
using System.Collections.Concurrent;

namespace Tarvek.Lua.Conversion;

/// <summary>Chooses, once for each type, how its values cross. Generated code adds types before any is used.</summary>
public static class Converters
{
    private static readonly ConcurrentDictionary<Type, Converter> Known = new();

    /// <summary>Lets a structure cross as a table with the comma-separated <paramref name="fields"/>.</summary>
    public static void AddTable<T>(string fields, Action<T, Span<double>> split, Func<ReadOnlySpan<double>, T> join)
        where T : struct => Known[typeof(T)] = new TableConverter<T>(fields, split, join);

    public static void AddAlias<T, TOther>(Func<T, TOther> to, Func<TOther, T> from)
        where T : struct => Known[typeof(T)] = new AliasConverter<T, TOther>(to, from);

    /// <summary>Lets a script function stand for a delegate.</summary>
    public static void AddDelegate<T>(Func<LuaFunction, T> adapt)
        where T : Delegate => Known[typeof(T)] = new DelegateConverter<T>(adapt);

    /// <summary>
    /// Threads that race may both run Create, but they all get the one instance that was stored.
    /// </summary>
    internal static Converter For(Type type) => Known.GetOrAdd(type, Create);

    private static Converter Create(Type type)
    {
        // Enumerations go first because GetTypeCode reports the code of the underlying type, which
        // would pick a plain number converter for them.
        if (type.IsEnum)
            return Make(typeof(EnumConverter<,>), type, type.GetEnumUnderlyingType());

        // The order of the cases matters: byte[] has to be caught before the general array case,
        // or it would be copied into a table. For example, int[] gets ListConverter<int[], int>,
        // int? gets NullableConverter<int>, and decimal, which no case names, falls through to
        // BoxConverter<decimal>.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => new BooleanConverter(),
            TypeCode.Single => new RealConverter<float>(),
            TypeCode.Double => new RealConverter<double>(),
            TypeCode.Int64 or TypeCode.UInt64 => Make(typeof(WideIntegerConverter<>), type),
            >= TypeCode.Char and <= TypeCode.UInt32 => Make(typeof(IntegerConverter<>), type),
            TypeCode.String => new TextConverter(),
            _ when type == typeof(object) => new UntypedConverter(),
            _ when type == typeof(LuaBytes) => new ByteStringConverter(),
            _ when type == typeof(byte[]) => new ByteArrayConverter(),
            _ when type == typeof(LuaTable) => new ReferenceConverter<LuaTable>(
                LuaType.Table,
                (lua, at) => new(lua, at)
            ),
            _ when type == typeof(LuaFunction) => new ReferenceConverter<LuaFunction>(
                LuaType.Function,
                (lua, at) => new(lua, at)
            ),
            _ when type.IsSZArray => Make(typeof(ListConverter<,>), type, type.GetElementType()!),
            _ when Nullable.GetUnderlyingType(type) is { } value => Make(typeof(NullableConverter<>), value),
            _ => ForCollection(type)
                ?? Make(type.IsValueType ? typeof(BoxConverter<>) : typeof(ObjectConverter<>), type),
        };
    }

    /// <summary>Lists and dictionaries, and the interfaces that they implement.</summary>
    private static Converter? ForCollection(Type type) =>
        type.GenericTypeArguments switch
        {
            [var item] when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => Make(
                typeof(ListConverter<,>),
                type,
                item
            ),
            [var key, var value] when type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(key, value)) => Make(
                typeof(MapConverter<,,>),
                type,
                key,
                value
            ),
            _ => null,
        };

    /// <summary>
    /// Activator needs a public constructor without parameters here, so converters that take
    /// arguments are created with new instead.
    /// </summary>
    private static Converter Make(Type converter, params Type[] arguments) =>
        (Converter)Activator.CreateInstance(converter.MakeGenericType(arguments))!;
}
