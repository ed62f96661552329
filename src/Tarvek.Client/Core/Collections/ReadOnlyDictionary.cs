/*
 * Reads pass straight to the wrapped dictionary, which is held by reference and not copied, so its
 * owner's later changes show here, while every member that would write throws.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarvek.Client.Core.Collections;

/// <summary>A live view of a dictionary that refuses every change.</summary>
internal sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    private readonly IDictionary<TKey, TValue> _dictionary = dictionary;

    public int Count => _dictionary.Count;

    /// <summary>
    /// True even when the wrapped dictionary itself can be written, so that a caller can check
    /// before it runs into the exception.
    /// </summary>
    public bool IsReadOnly => true;

    public ICollection<TKey> Keys => _dictionary.Keys;

    public ICollection<TValue> Values => _dictionary.Values;

    /// <summary>
    /// Builds a new exception at each use, so no two failed calls share a stack trace.
    /// </summary>
    private static NotSupportedException Refusal => new("This dictionary is read-only");

    public TValue this[TKey key]
    {
        get => _dictionary[key];
        set => throw Refusal;
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        _dictionary.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    /// <summary>
    /// Walks the wrapped dictionary itself; if that is a Dictionary, an entry its owner adds
    /// meanwhile makes the next step throw.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal;

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal;

    /// <summary>
    /// Throws even for an absent key, where a writable dictionary would return false.
    /// </summary>
    public bool Remove(TKey key) => throw Refusal;

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal;

    public void Clear() => throw Refusal;
}
