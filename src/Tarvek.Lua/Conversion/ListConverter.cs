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
