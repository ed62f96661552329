using static Tarvek.Lua.Native.LuaApi;

namespace Tarvek.Lua;

// Every read and write here is raw.
public readonly partial struct LuaStack
{
    private const int LargestSizeHint = 1 << 20;

    /// <summary>Pushes an empty table with room for that many list items and other fields.</summary>
    public void PushTable(int items = 0, int fields = 0) =>
        lua_createtable(thread, Math.Clamp(items, 0, LargestSizeHint), Math.Clamp(fields, 0, LargestSizeHint));

    /// <summary>Pushes a table that lists the items from 1.</summary>
    public void PushList<T>(ReadOnlySpan<T> items)
    {
        Reserve(2);
        PushTable(items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            Push(items[i]);
            lua_rawseti(thread, -2, i + 1);
        }
    }

    /// <summary>Pushes the value's metatable; false, with nothing pushed, when it has none.</summary>
    public bool PushMetatable(int index) => lua_getmetatable(thread, index) != 0;

    public int LengthOf(int table) => (int)lua_objlen(thread, Checked(table));

    /// <summary>Replaces the key on top by its value in the table.</summary>
    public LuaType Get(int table)
    {
        lua_rawget(thread, Checked(table));
        return TypeAt(-1);
    }

    /// <summary>Pushes the field of that UTF-8 name.</summary>
    public LuaType GetField(int table, ReadOnlySpan<byte> name)
    {
        table = Absolute(table);
        PushBytes(name);
        return Get(table);
    }

    /// <summary>Pushes the field of that name.</summary>
    public LuaType GetField(int table, LuaName name)
    {
        table = Absolute(table);
        name.Push(this);
        return Get(table);
    }

    /// <summary>Pushes the item of that number.</summary>
    public LuaType GetItem(int table, int number)
    {
        lua_rawgeti(thread, Checked(table), number);
        return TypeAt(-1);
    }

    /// <summary>Pops a value and the key under it into the table.</summary>
    public void Set(int table)
    {
        if (IsNil(-2) || (TypeAt(-2) == LuaType.Number && double.IsNaN(ToNumber(-2))))
            throw new LuaException("table index is nil or NaN");

        lua_rawset(thread, Checked(table));
    }

    /// <summary>Pops a value into the field of that UTF-8 name.</summary>
    public void SetField(int table, ReadOnlySpan<byte> name)
    {
        table = Checked(Absolute(table));
        PushBytes(name);
        Insert(-2);
        lua_rawset(thread, table);
    }

    /// <summary>Pops a value into the item of that number.</summary>
    public void SetItem(int table, int number) => lua_rawseti(thread, Checked(table), number);

    /// <summary>
    /// Replaces the key on top (nil to begin) by the next key and its value; at the end it only pops and gives false.
    /// The table must gain no keys during the walk, so run no script in between.
    /// </summary>
    public bool Next(int table) => lua_next(thread, Checked(table)) != 0;

    private int Checked(int table) => TypeAt(table) == LuaType.Table ? table : throw Mismatch(table, "table");
}
