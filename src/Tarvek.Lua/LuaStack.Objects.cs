using System.Runtime.CompilerServices;

namespace Tarvek.Lua;

// The short way for managed objects, which generated bindings take past the converters.
public readonly partial struct LuaStack
{
    /// <summary>Pushes the object's userdata, or nil for null and for an object that counts as nil.</summary>
    public void PushObject(object? target)
    {
        if (target is null || State.CountsAsNil(target))
            PushNil();
        else
            State.Objects.Push(this, target);
    }

    /// <summary>The managed object behind a userdata, destroyed or not; null for any other value.</summary>
    public object? ObjectAt(int index) => State.Objects.Find(this, index);

    /// <summary>The object; null for nil and for an object that counts as nil.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? ReadObject<T>(int index)
        where T : class
    {
        if (ObjectAt(index) is T target)
            return State.CountsAsNil(target) ? null : target;

        return IsNil(index) ? null : throw Mismatch(index, typeof(T).Name);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T RequireObject<T>(int index)
        where T : class => ReadObject<T>(index) ?? throw Mismatch(index, typeof(T).Name);

    /// <summary>The structure inside a userdata, so that a change reaches the script's value.</summary>
    public ref T Unbox<T>(int index)
        where T : struct =>
        ref Unsafe.Unbox<T>(ObjectAt(index) is { } box and T ? box : throw Mismatch(index, typeof(T).Name));
}
