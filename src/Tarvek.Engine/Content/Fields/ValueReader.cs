/*
 * Converts a JSON value to any requested type by picking a reader for the type and caching it.
 * Read is the entry point, and readers of lists, maps and records come back to it for their parts.
 * Just RecordMember passes a present value, and only the record reader uses it. The readers for
 * simple values, enums and references live in Notations and References.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tarvek.Engine.Content.Fields;

/// <summary>Chooses, once for each type, how its values are read from JSON.</summary>
internal static class ValueReader
{
    private static readonly Dictionary<Type, Reader> readers = [];

    private delegate object? Reader(ContentValue value, object? current);

    /// <param name="current">The member's present value. A record keeps whatever the file does not mention.</param>
    public static object? Read(ContentValue value, Type type, object? current)
    {
        // For a value type that is not nullable, null goes on to the reader, which has to deal
        // with it.
        if (value.IsNull && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;

        // Choose builds a delegate without reading anything, so a type that contains itself causes
        // no endless recursion here. A nullable type gets the reader of its underlying type.
        if (!readers.TryGetValue(type, out var reader))
            reader = readers[type] = Choose(Nullable.GetUnderlyingType(type) ?? type);
        return reader(value, current);
    }

    private static Reader Choose(Type type)
    {
        // The order of these tests matters. Notations come first because bool, char, float and
        // double are primitives too and would end up in ReadInteger; an own notation comes before
        // EngineObject so that it overrides reading by reference.
        if (Notations.For(type) is { } notation)
            return (value, _) => notation(value);
        if (type.IsEnum)
            return (value, _) => Notations.ReadEnum(value, type);
        if (type.IsPrimitive)
            return (value, _) => Notations.ReadInteger(value, type);
        if (type == typeof(object))
            return (value, _) => ReadUntyped(value);
        // Without DoNotWrapExceptions, an error from the notation would arrive wrapped, and
        // RecordMember would report it at the outer member instead of its exact place.
        if (OwnNotationOf(type) is { } own)
            return (value, _) => own.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value], null);
        if (type.IsAssignableTo(typeof(EngineObject)))
            return (value, _) => References.Read(value, type);
        if (ItemTypeOf(type) is { } item)
            return (value, _) => ReadList(value, type, item);
        if (MapTypeOf(type) is { } map)
            return (value, _) => ReadMap(value, map);
        return (value, current) => ReadRecord(value, type, current);
    }

    /// <summary>
    /// The type argument must be the type itself, so a class that merely inherits its base's
    /// notation does not count.
    /// </summary>
    private static MethodInfo? OwnNotationOf(Type type) =>
        Array.Find(
            type.GetInterfaces(),
            face =>
                face.IsGenericType
                && face.GetGenericTypeDefinition() == typeof(IContentValue<>)
                && face.GenericTypeArguments[0] == type
        )
            is { } notation
            ? type.GetInterfaceMap(notation).TargetMethods[0]
            : null;

    /// <summary>
    /// Accepts whatever a List can be assigned to, such as IReadOnlyList&lt;int&gt;, but not
    /// HashSet&lt;int&gt;.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item).IsAssignableTo(type) ? item
        : null;

    /// <summary>
    /// Returns the concrete Dictionary, since the member's type may be an interface that cannot be
    /// instantiated.
    /// </summary>
    private static Type? MapTypeOf(Type type) =>
        type.GenericTypeArguments is [_, _] arguments
        && typeof(Dictionary<,>).MakeGenericType(arguments) is var map
        && map.IsAssignableTo(type)
            ? map
            : null;

    private static object ReadList(ContentValue value, Type type, Type itemType)
    {
        ContentValue[] items = [.. value.Items];
        var array = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(items[i].Read(itemType), i);
        return type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [array])!;
    }

    private static IDictionary ReadMap(ContentValue value, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // Assigning by index lets the last of equal keys win, as with "Red" and "red" for an enum.
        foreach (var member in value.Members)
            map[ReadKey(member, type.GenericTypeArguments[0])] = member.Read(type.GenericTypeArguments[1]);
        return map;
    }

    private static object ReadKey(ContentValue member, Type type) =>
        type == typeof(string) ? member.Key
        : type.IsEnum && Enum.TryParse(type, member.Key, ignoreCase: true, out var name) ? name
        : type == typeof(int) && int.TryParse(member.Key, CultureInfo.InvariantCulture, out var number) ? number
        : throw member.Error($"this key is no {type.Name}");

    private static object ReadRecord(ContentValue value, Type type, object? current)
    {
        if (value.IsText && type.IsInterface)
            return References.Read(value, type)!;
        // A list that fits no constructor falls through and is refused as not being an object. A
        // positional result bypasses Populate, so OnRead is not called for it.
        if (value.IsList && RecordModel.Of(type).CreateFromList(value) is { } positional)
            return positional;

        // The present value may be a default that other objects share, so the changes go to a copy.
        var keeps = current is not null and not EngineObject && value[ContentValue.TypeKey] is null;
        return value.Populate(keeps ? new CloneMap().Copy(current)! : value.CreateRecord(type));
    }

    /// <summary>
    /// 3 becomes an int, while 3.5 and 3000000000 become floats. An object with "$type" needs
    /// ReadRecord, because Read&lt;object&gt; would lead straight back here. Null never arrives, as
    /// Read has already returned it.
    /// </summary>
    private static object? ReadUntyped(ContentValue value) =>
        value.Json.ValueKind switch
        {
            JsonValueKind.String => value.Text,
            JsonValueKind.Number => value.Json.TryGetInt32(out var whole) ? (object)whole : value.Read<float>(),
            JsonValueKind.Array => value.Read<List<object>>(),
            JsonValueKind.Object when value[ContentValue.TypeKey] is null => value.Read<Dictionary<string, object>>(),
            JsonValueKind.Object => value.ReadRecord<object>(),
            _ => value.Read<bool>(),
        };
}
