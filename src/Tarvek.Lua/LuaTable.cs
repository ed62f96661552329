using System.Collections;

namespace Tarvek.Lua;

/// <summary>A script table. Reads and writes are raw; once it is not valid it is empty and ignores writes.</summary>
public sealed class LuaTable : LuaReference, IEnumerable<KeyValuePair<object, object?>>
{
    internal LuaTable(LuaStack lua, int index)
        : base(lua, index) { }

    /// <summary>The number of list items, which count from 1.</summary>
    public int Length => Use(0, static (lua, _) => lua.LengthOf(-1));

    /// <summary>An item as a boolean, double, string, table, function or object; null for nil.</summary>
    public object? this[int number]
    {
        get => Get<object>(number);
        set => Set(number, value);
    }

    public object? this[string name]
    {
        get => Get<object>(name);
        set => Set(name, value);
    }

    /// <summary>The item, or the default for nil. Throws a <see cref="LuaException"/> for another kind of value.</summary>
    public T? Get<T>(int number) => Get<int, T>(number);

    /// <inheritdoc cref="Get{T}(int)"/>
    public T? Get<T>(string name) => Get<string, T>(name);

    /// <summary>The field when it holds a function; otherwise null.</summary>
    public LuaFunction? GetFunction(string name) => this[name] as LuaFunction;

    public void Set<TKey, TValue>(TKey key, TValue value) =>
        Use(
            (key, value),
            static (lua, entry) =>
            {
                lua.Push(entry.key);
                lua.Push(entry.value);
                lua.Set(-3);
                return true;
            }
        );

    /// <summary>Appends a list item.</summary>
    public void Add<T>(T item) => Set(Length + 1, item);

    /// <summary>The list items.</summary>
    public T[] ToArray<T>() => Use(0, static (lua, _) => lua.Read<T[]>(-1)) ?? [];

    /// <summary>Walks a copy of the entries, in Lua's order, so the table may change meanwhile.</summary>
    public IEnumerator<KeyValuePair<object, object?>> GetEnumerator() =>
        (Use(0, static (lua, _) => Entries(lua)) ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static List<KeyValuePair<object, object?>> Entries(LuaStack lua)
    {
        List<KeyValuePair<object, object?>> entries = [];
        for (lua.PushNil(); lua.Next(-2); lua.Pop())
        {
            if (lua.Read<object>(-2) is { } key)
                entries.Add(new(key, lua.Read<object>(-1)));
        }
        return entries;
    }

    private TValue? Get<TKey, TValue>(TKey key) =>
        Use(
            key,
            static (lua, key) =>
            {
                lua.Push(key);
                return lua.Get(-2) == LuaType.Nil ? default : lua.Read<TValue>(-1);
            }
        );

    /// <summary>Does some work with the table on top of the stack, and leaves the stack as it was.</summary>
    private TResult? Use<TInput, TResult>(TInput input, Func<LuaStack, TInput, TResult> work)
    {
        if (!IsValid)
            return default;

        var lua = State.Stack;
        var top = lua.Top;
        try
        {
            Push(lua);
            return work(lua, input);
        }
        finally
        {
            State.Leave(top);
        }
    }
}
