using System.Runtime.InteropServices;

namespace Tarvek.Lua.Conversion;

/// <summary>Arrays and lists, which are copied to and from tables that count from 1.</summary>
internal sealed class ListConverter<TList, TItem> : OptionalConverter<TList>
    where TList : class, IEnumerable<TItem>
{
    protected override bool FitsValue(LuaStack lua, int index)
    {
        if (lua.TypeAt(index) != LuaType.Table)
            return false;

        var fits = lua.GetItem(index, 1) == LuaType.Nil || lua.Fits<TItem>(-1);
        lua.Pop();
        return fits;
    }

    protected override TList ReadValue(LuaStack lua, int index)
    {
        lua.Reserve(1);

        // A table with holes can claim any length, so the list grows only as items turn up.
        var length = lua.LengthOf(index);
        var items = new List<TItem>(Math.Min(length, ushort.MaxValue));
        for (var (number, holes) = (1, 0); number <= length; number++)
        {
            if (lua.GetItem(index, number) == LuaType.Nil && ++holes > ushort.MaxValue)
                throw lua.Mismatch(index, "list");

            items.Add(lua.Read<TItem>(-1)!);
            lua.Pop();
        }
        return items as TList ?? (TList)(object)items.ToArray();
    }

    protected override void PushValue(LuaStack lua, TList value) =>
        lua.PushList<TItem>(
            value switch
            {
                TItem[] array => new ReadOnlySpan<TItem>(array),
                List<TItem> list => CollectionsMarshal.AsSpan(list),
                _ => value.ToArray(),
            }
        );
}

/// <summary>Dictionaries, which are copied to and from tables.</summary>
internal sealed class MapConverter<TMap, TKey, TValue> : OptionalConverter<TMap>
    where TMap : class, IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.TypeAt(index) == LuaType.Table;

    protected override TMap ReadValue(LuaStack lua, int index)
    {
        index = lua.Absolute(index);
        lua.Reserve(4);

        // Reading a value may run a metamethod that changes the table, so the walk only copies the entries aside.
        var count = 0;
        lua.PushTable();
        var entries = lua.Top;
        for (lua.PushNil(); lua.Next(index); count += 2)
        {
            lua.SetItem(entries, count + 2);
            lua.PushCopy(-1);
            lua.SetItem(entries, count + 1);
        }

        var map = new Dictionary<TKey, TValue>(count / 2);
        for (var i = 0; i < count; i += 2)
        {
            lua.GetItem(entries, i + 1);
            lua.GetItem(entries, i + 2);
            map[lua.Require<TKey>(-2)] = lua.Read<TValue>(-1)!;
            lua.Pop(2);
        }
        lua.Pop();
        return (TMap)(object)map;
    }

    protected override void PushValue(LuaStack lua, TMap value)
    {
        lua.Reserve(3);
        lua.PushTable();
        foreach (var (key, item) in value)
        {
            lua.Push(key);
            lua.Push(item);
            lua.Set(-3);
        }
    }
}
