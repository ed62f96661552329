namespace Tarvek.Engine.Content.Fields;

/// <summary>A type with a notation of its own in content files, such as "a number or a pair of numbers".</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <summary>Reads one value. <see cref="ContentValue.ReadRecord{T}"/> gives the ordinary notation.</summary>
    static abstract TSelf Read(ContentValue value);
}
