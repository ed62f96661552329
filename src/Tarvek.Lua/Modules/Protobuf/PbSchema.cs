/*
 * Keeps the types that scripts load from serialized descriptor sets and finds them by full name.
 * Load first builds every PbMessage and PbEnum of a set, then stores them, then links fields to
 * types, so a malformed set leaves the schema as it was. A type that is still missing raises an
 * error only when it is looked up or a field needs it.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>The message and enum types loaded so far, by full name. Files may be loaded in any order, and again.</summary>
internal sealed class PbSchema
{
    private readonly Dictionary<string, object> types = [];

    public static LuaException Unknown(string name) => new($"type '{name}' does not exist");

    /// <summary>Adds the types of a descriptor set; false, with nothing added, when the bytes are not one.</summary>
    public bool Load(ReadOnlySpan<byte> descriptorSet)
    {
        List<(string Name, object Type)> declared;
        try
        {
            // TypesOf is lazy; collecting into a list runs the type constructors here, inside the
            // try, where their FormatException is caught.
            declared = [.. FileDescriptorSet.Parser.ParseFrom(descriptorSet).File.SelectMany(TypesOf)];
        }
        catch (Exception malformed)
            when (malformed
                    is InvalidProtocolBufferException
                        or InvalidOperationException
                        or FormatException
                        or OverflowException
            )
        {
            return false;
        }

        foreach (var (name, type) in declared)
            types[name] = type;
        // Fields of earlier sets are linked again too, since their types may have just arrived or
        // been replaced.
        foreach (var field in types.Values.OfType<PbMessage>().SelectMany(message => message.Fields))
            field.Link(Find(field.TypeName));
        return true;
    }

    public PbMessage Message(string name) => Find(name) as PbMessage ?? throw Unknown(name);

    public PbEnum Enum(string name) => Find(name) as PbEnum ?? throw Unknown(name);

    private static IEnumerable<(string, object)> TypesOf(FileDescriptorProto file) =>
        TypesIn(file.Package == "" ? "" : $"{file.Package}.", file.MessageType, file.EnumType, file.Syntax == "proto3");

    /// <summary>
    /// Nested types carry their parents' names: Kind inside Item of package game becomes
    /// game.Item.Kind.
    /// </summary>
    private static IEnumerable<(string, object)> TypesIn(
        string scope,
        IEnumerable<DescriptorProto> messages,
        IEnumerable<EnumDescriptorProto> enums,
        bool isProto3
    )
    {
        foreach (var declaration in enums)
            yield return (scope + declaration.Name, new PbEnum(declaration));

        foreach (var declaration in messages)
        {
            yield return (scope + declaration.Name, new PbMessage(declaration, isProto3));
            foreach (
                var nested in TypesIn(
                    $"{scope}{declaration.Name}.",
                    declaration.NestedType,
                    declaration.EnumType,
                    isProto3
                )
            )
                yield return nested;
        }
    }

    /// <summary>
    /// Descriptors may write a full name with a leading dot, but the keys have none.
    /// </summary>
    private object? Find(string name) => types.GetValueOrDefault(name.TrimStart('.'));
}
