namespace Tarvek.Lua.Modules.Sproto;

/// <summary>A kind of struct. Its fields are set once every type of the schema exists, since they may refer to any.</summary>
internal sealed class SprotoType
{
    /// <summary>The fields in ascending order of their tags.</summary>
    public SprotoField[] Fields { get; set; } = [];

    public SprotoField? Find(long tag)
    {
        // Most schemas number their fields from 0 without gaps.
        if (tag < Fields.Length && Fields[tag].Tag == tag)
            return Fields[tag];

        var index = Fields.AsSpan().BinarySearch(new WithTag(tag));
        return index < 0 ? null : Fields[index];
    }

    private readonly struct WithTag(long tag) : IComparable<SprotoField>
    {
        public int CompareTo(SprotoField? other) => tag.CompareTo(other!.Tag);
    }
}
