namespace Tarvek.Lua.Modules.Sproto;

/// <summary>The built-in kinds are numbered as a binary schema numbers them.</summary>
internal enum SprotoKind
{
    Integer,
    Boolean,
    String,
    Double,
    Struct,
}

/// <summary>One field of a <see cref="SprotoType"/>.</summary>
internal sealed class SprotoField(byte[] key) : MessageField(key)
{
    public required int Tag { get; init; }

    public required SprotoKind Kind { get; init; }

    public bool IsArray { get; init; }

    /// <summary>What a number is multiplied by to travel as an integer: ten to its decimal places.</summary>
    public double Scale { get; init; } = 1;

    /// <summary>The type of a struct.</summary>
    public SprotoType? Type { get; init; }

    /// <summary>For an array that scripts see as a map, the tag of the field by which its structs are keyed.</summary>
    public int? KeyTag { get; init; }
}
