using Google.Protobuf.Reflection;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>A message type.</summary>
internal sealed class PbMessage
{
    private readonly Dictionary<ulong, PbField> byNumber = [];

    public PbMessage(DescriptorProto declaration, bool isProto3)
    {
        IsMapEntry = declaration.Options is { MapEntry: true };
        Fields =
        [
            .. declaration
                .Field.OrderBy(field => field.Number)
                .Select(field => new PbField(field, isProto3, IsMapEntry)),
        ];
        if (!Fields.All(field => byNumber.TryAdd((ulong)field.Number, field)) || (IsMapEntry && Fields.Length != 2))
            throw new FormatException($"The fields of {declaration.Name} are inconsistent.");
    }

    /// <summary>The fields in ascending order of their numbers.</summary>
    public PbField[] Fields { get; }

    /// <summary>Whether the type stands for one entry of a map: its key, then its value.</summary>
    public bool IsMapEntry { get; }

    public PbField? Find(ulong number) => byNumber.GetValueOrDefault(number);
}
