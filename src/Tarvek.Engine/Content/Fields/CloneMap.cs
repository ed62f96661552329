using System.Collections;
using System.Runtime.CompilerServices;

namespace Tarvek.Engine.Content.Fields;

/// <summary>
/// One deep copy in progress. Lists and records are copied, each once however often it is referred to; references to
/// what has a counterpart go to the counterpart; assets and outside objects stay shared.
/// </summary>
public sealed class CloneMap
{
    private static readonly Dictionary<Type, bool> sharedTypes = [];

    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);

    public T Copy<T>(T value) => value is null ? value : (T)CopyObject(value);

    /// <summary>A new instance with copies of the authored members. Unlike <see cref="Copy"/>, it duplicates an asset too.</summary>
    public T Duplicate<T>(T original)
        where T : class
    {
        var model = RecordModel.Of(original.GetType());
        var copy = model.IsMarked && original is not ValueType ? model.Create() : MemberwiseClone(original);
        Add(original, copy);
        model.CopyMembers(original, copy, this);
        return (T)copy;
    }

    internal void Add(object original, object counterpart) => counterparts[original] = counterpart;

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object original);

    private static bool IsShared(Type type) =>
        sharedTypes.TryGetValue(type, out var shared) ? shared : sharedTypes[type] = RecordModel.IsShared(type);

    private object CopyObject(object value) =>
        counterparts.TryGetValue(value, out var counterpart)
            ? counterpart
            : value switch
            {
                EngineObject => value,
                Curve curve => new Curve(curve.Keys),
                Array array => CopyArray(array),
                IList list => CopyList(list),
                IDictionary map => CopyMap(map),
                _ when IsShared(value.GetType()) => value,
                IEnumerable when !RecordModel.Of(value.GetType()).IsMarked => value,
                _ => Duplicate(value),
            };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (IsShared(array.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        // A read-only list that the compiler made has no constructor to call, but any list can stand in for it.
        var type = list.IsReadOnly
            ? typeof(List<>).MakeGenericType(list.GetType().GenericTypeArguments)
            : list.GetType();
        var copy = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < list.Count; i++)
            copy.Add(Copy(list[i]));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy[Copy(entry.Key)] = Copy(entry.Value);
        return copy;
    }
}
