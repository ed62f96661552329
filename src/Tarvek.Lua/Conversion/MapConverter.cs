/*
 * Copies entries between a Lua table and a dictionary; reading goes through a second, temporary
 * table.
 */
namespace Tarvek.Lua.Conversion;

/// <summary>Dictionaries, which are copied to and from tables.</summary>
internal sealed class MapConverter<TMap, TKey, TValue> : OptionalConverter<TMap>
    where TMap : class, IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    protected override bool FitsValue(LuaStack lua, int index) => lua.TypeAt(index) == LuaType.Table;

    protected override TMap ReadValue(LuaStack lua, int index)
    {
        // A relative index would point elsewhere once the pushes below move the top.
        index = lua.Absolute(index);
        lua.Reserve(4);

        // Reading a value may run a metamethod that changes the table, so the walk only copies the entries aside.
        var count = 0;
        lua.PushTable();
        var entries = lua.Top;
        for (lua.PushNil(); lua.Next(index); count += 2)
        {
            // The value goes to count + 2 and the key to count + 1, so the second pair fills 4 and
            // 3. The key is stored as a copy because Next needs the original on top to go on.
            lua.SetItem(entries, count + 2);
            lua.PushCopy(-1);
            lua.SetItem(entries, count + 1);
        }

        var map = new Dictionary<TKey, TValue>(count / 2);
        for (var i = 0; i < count; i += 2)
        {
            lua.GetItem(entries, i + 1);
            lua.GetItem(entries, i + 2);
            // Keys that convert to the same value share one entry, as 1.2 and 1.7 do for int, and
            // the later one wins.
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
