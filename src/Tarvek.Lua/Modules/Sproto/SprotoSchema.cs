/*
 * Turns the bytes of a binary schema into types found by name and protocols found by name or
 * number. Read wraps the bytes in a Record, which fetches values and nested lists by tag, and
 * passes it to the constructor. That creates the types, fills in their fields, checks them and
 * only then reads the protocols. A rejected declaration throws a LuaException, which Read turns
 * into null.
 */
using System.Text;

namespace Tarvek.Lua.Modules.Sproto;

/// <summary>A named request with its number and, where it has them, the types of its request and its response.</summary>
internal sealed record SprotoProtocol(string Name, int Tag, SprotoType? Request, SprotoType? Response);

/// <summary>The types and protocols of one binary schema, which is itself encoded as structs.</summary>
internal sealed class SprotoSchema
{
    private const int LargestTag = short.MaxValue;
    private const int MostDecimalPlaces = 18;

    private readonly SprotoType[] types;
    private readonly Dictionary<string, SprotoType> typesByName = [];
    private readonly Dictionary<string, SprotoProtocol> protocolsByName = [];
    private readonly Dictionary<int, SprotoProtocol> protocolsByTag = [];

    private SprotoSchema(Record group)
    {
        var declarations = group.List(tag: 0);
        // Creates the types without fields first, so that a field may refer by index to a later
        // type or to its own.
        types = [.. declarations.Select(_ => new SprotoType())];
        foreach (var (type, declaration) in types.Zip(declarations))
        {
            typesByName[declaration.Name] = type;
            type.Fields = [.. declaration.List(tag: 1).Select(ReadField)];
        }

        // Has to wait until the fields of all types are set, because a key is looked up in another
        // type's fields.
        if (!types.All(IsConsistent))
            throw Malformed();

        foreach (var protocol in group.List(tag: 1).Select(ReadProtocol))
            protocolsByName[protocol.Name] = protocolsByTag[protocol.Tag] = protocol;
    }

    /// <summary>Null when the bytes are not a schema.</summary>
    public static SprotoSchema? Read(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return new SprotoSchema(new Record(bytes.ToArray()));
        }
        catch (LuaException)
        {
            return null;
        }
    }

    public SprotoType? FindType(string name) => typesByName.GetValueOrDefault(name);

    public SprotoProtocol? FindProtocol(string name) => protocolsByName.GetValueOrDefault(name);

    public SprotoProtocol? FindProtocol(int tag) => protocolsByTag.GetValueOrDefault(tag);

    private static LuaException Malformed() => new("malformed schema");

    /// <summary>
    /// Tags must rise strictly, since SprotoType.Find relies on a binary search: 0, 1, 3 passes,
    /// but 0, 2, 2 does not. A key must name a field of the element's struct that is neither an
    /// array nor a struct.
    /// </summary>
    private static bool IsConsistent(SprotoType type) =>
        type.Fields.Zip(type.Fields.Skip(1)).All(pair => pair.First.Tag < pair.Second.Tag)
        && type.Fields.All(field =>
            field.KeyTag is not { } key || field.Type?.Find(key) is { IsArray: false, Type: null }
        );

    private SprotoField ReadField(Record declaration)
    {
        // A missing kind means a struct. The kind decides how tag 2 is read: as a type index for a
        // struct, as decimal places for an integer, where 2 gives a scale of 100.
        var kind = (SprotoKind?)declaration.Number(tag: 1, (int)SprotoKind.Double) ?? SprotoKind.Struct;
        return new SprotoField(Encoding.UTF8.GetBytes(declaration.Name))
        {
            Kind = kind,
            Type = kind == SprotoKind.Struct ? TypeAt(declaration, tag: 2) ?? throw Malformed() : null,
            Scale = kind == SprotoKind.Integer ? Math.Pow(10, declaration.Number(tag: 2, MostDecimalPlaces) ?? 0) : 1,
            Tag = declaration.Number(tag: 3, LargestTag) ?? throw Malformed(),
            IsArray = declaration.Number(tag: 4, 1) == 1,
            KeyTag = declaration.Number(tag: 5, LargestTag),
        };
    }

    private SprotoProtocol ReadProtocol(Record declaration) =>
        new(
            declaration.Name,
            declaration.Number(tag: 1, int.MaxValue) ?? throw Malformed(),
            TypeAt(declaration, tag: 2),
            TypeAt(declaration, tag: 3)
        );

    /// <summary>
    /// Null when the reference is absent. An index past the last type throws, as does any index
    /// when there are no types.
    /// </summary>
    private SprotoType? TypeAt(Record declaration, int tag) =>
        declaration.Number(tag, types.Length - 1) is { } index ? types[index] : null;

    /// <summary>One struct of the schema, whose fields are asked for by tag.</summary>
    private sealed class Record(byte[] bytes)
    {
        public string Name => Seek(0, out var found) ? Encoding.UTF8.GetString(found.Block) : throw Malformed();

        public int? Number(int tag, int largest)
        {
            if (!Seek(tag, out var field))
                return null;

            // The range is checked on the long, before the cast to int could drop high bits.
            return field.Integer >= 0 && field.Integer <= largest ? (int)field.Integer : throw Malformed();
        }

        public List<Record> List(int tag)
        {
            List<Record> records = [];
            // An absent field gives an empty list. Each item is a 4-byte length and its bytes,
            // copied because a class cannot hold a span.
            for (var items = new ByteReader(Seek(tag, out var field) ? field.Block : []); !items.IsEmpty; )
                records.Add(new Record(StructReader.TakeBlock(ref items).ToArray()));
            return records;
        }

        private bool Seek(int tag, out StructReader field)
        {
            // Restarts at the first field on each call, so callers may ask for tags in any order.
            for (field = new StructReader(bytes); field.MoveNext(); )
            {
                if (field.Tag == tag)
                    return true;
            }
            return false;
        }
    }
}
