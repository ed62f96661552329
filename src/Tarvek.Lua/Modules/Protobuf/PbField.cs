using Google.Protobuf.Reflection;
using static Google.Protobuf.WireFormat;
using FieldKind = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;
using Label = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Label;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>One field of a <see cref="PbMessage"/>.</summary>
internal sealed class PbField : MessageField
{
    private const int LargestNumber = (1 << 29) - 1;

    private object? linked;

    public PbField(FieldDescriptorProto declaration, bool isProto3, bool inMapEntry)
        : base(System.Text.Encoding.UTF8.GetBytes(declaration.Name))
    {
        if (
            declaration.Number is < 1 or > LargestNumber
            || !declaration.HasType
            || !System.Enum.IsDefined(declaration.Type)
        )
            throw new FormatException($"The field {declaration.Name} has no valid number or type.");

        (Number, Kind, TypeName) = (declaration.Number, declaration.Type, declaration.TypeName);
        Wire = WireOf(Kind);
        IsRepeated = declaration.Label == Label.Repeated;
        Oneof = declaration.HasOneofIndex ? declaration.OneofIndex : null;
        IsPacked = CanBePacked && (declaration.Options is { HasPacked: true } options ? options.Packed : isProto3);
        IsZeroWhenAbsent = !IsRepeated && !IsMessage && Oneof is null && (isProto3 || inMapEntry);
        Default =
            declaration.HasDefaultValue && Oneof is null ? PbDefaults.Parse(Kind, declaration.DefaultValue) : null;
    }

    public int Number { get; }

    public FieldKind Kind { get; }

    /// <summary>How one value travels when it is not packed.</summary>
    public WireType Wire { get; }

    /// <summary>The full name of a message's or an enum's type.</summary>
    public string TypeName { get; }

    public bool IsRepeated { get; }

    public bool IsPacked { get; }

    /// <summary>The number of the oneof that the field belongs to.</summary>
    public int? Oneof { get; }

    /// <summary>Whether zero, false or the empty text is not sent, and is what an absent field reads as.</summary>
    public bool IsZeroWhenAbsent { get; }

    /// <summary>The declared default, as <see cref="PbDefaults"/> gives it.</summary>
    public object? Default { get; }

    public bool IsMessage => Kind is FieldKind.Message or FieldKind.Group;

    public bool IsMap => IsRepeated && linked is PbMessage { IsMapEntry: true };

    public bool CanBePacked => IsRepeated && Wire is WireType.Varint or WireType.Fixed32 or WireType.Fixed64;

    public PbMessage Message => linked as PbMessage ?? throw PbSchema.Unknown(TypeName);

    public PbEnum Enum => linked as PbEnum ?? throw PbSchema.Unknown(TypeName);

    /// <summary>Gives the field the type that <see cref="TypeName"/> stands for at present, if any.</summary>
    public void Link(object? type) => linked = type;

    private static WireType WireOf(FieldKind kind) =>
        kind switch
        {
            FieldKind.Double or FieldKind.Fixed64 or FieldKind.Sfixed64 => WireType.Fixed64,
            FieldKind.Float or FieldKind.Fixed32 or FieldKind.Sfixed32 => WireType.Fixed32,
            FieldKind.String or FieldKind.Bytes or FieldKind.Message => WireType.LengthDelimited,
            FieldKind.Group => WireType.StartGroup,
            _ => WireType.Varint,
        };
}
