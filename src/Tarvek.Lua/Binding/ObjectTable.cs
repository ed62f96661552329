using static Tarvek.Lua.Native.LuaApi;

namespace Tarvek.Lua.Binding;

/// <summary>
/// The managed objects that scripts hold. Each has one userdata, which stores the number of its slot here, until Lua
/// collects that userdata.
/// </summary>
internal sealed unsafe class ObjectTable
{
    private const int InitialSlots = 1024;

    private readonly Dictionary<object, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> metatables = [];
    private readonly Stack<int> freeSlots = new();
    private readonly int userdataBySlot;
    private (object? Target, nint Userdata)[] slots = new (object?, nint)[InitialSlots];
    private int usedSlots;

    public ObjectTable(LuaStack lua)
    {
        lua.Load("return setmetatable({}, { __mode = 'v' })"u8, "=objects");
        lua.Call(0, 1);
        userdataBySlot = lua.PopReference();
    }

    public int Count => usedSlots - freeSlots.Count;

    public void SetMetatable(Type type, int reference) => metatables[type] = reference;

    /// <summary>The reference of the metatable of the type's nearest bound class.</summary>
    public int MetatableOf(Type type)
    {
        var bound = type;
        int reference;
        while (!metatables.TryGetValue(bound, out reference))
            bound = bound.BaseType ?? typeof(object);
        return reference;
    }

    public object? Find(LuaStack lua, int index) => SlotAt(lua, index) is var slot and >= 0 ? slots[slot].Target : null;

    public void Push(LuaStack lua, object target)
    {
        lua.PushReference(userdataBySlot);
        if (!PushKnown(lua, target))
            PushNew(lua, target);
        lua.Remove(-2);
    }

    /// <summary>Frees the slot of a userdata that Lua is collecting.</summary>
    public void Release(LuaStack lua, int index)
    {
        var slot = SlotAt(lua, index);
        if (slot < 0)
            return;

        // The object has moved to another slot if it was pushed again while this userdata awaited its finaliser.
        var target = slots[slot].Target!;
        if (slotOf.TryGetValue(target, out var current) && current == slot)
            slotOf.Remove(target);
        slots[slot] = default;
        freeSlots.Push(slot);
    }

    // Comparing addresses tells our userdata from those of other libraries, whatever they contain.
    private int SlotAt(LuaStack lua, int index)
    {
        var userdata = (int*)lua_touserdata(lua.Thread, index);
        if (userdata is null || lua_objlen(lua.Thread, index) != sizeof(int))
            return -1;

        var slot = *userdata;
        return (uint)slot < (uint)slots.Length && slots[slot].Userdata == (nint)userdata ? slot : -1;
    }

    private bool PushKnown(LuaStack lua, object target)
    {
        if (!slotOf.TryGetValue(target, out var slot))
            return false;

        lua_rawgeti(lua.Thread, -1, slot);
        if (!lua.IsNil(-1))
            return true;

        lua.Pop();
        return false;
    }

    private void PushNew(LuaStack lua, object target)
    {
        // Allocating may run finalisers, which change the slots, so it comes first.
        var userdata = (int*)lua_newuserdata(lua.Thread, sizeof(int));
        var slot = freeSlots.TryPop(out var free) ? free : usedSlots++;
        if (slot == slots.Length)
            Array.Resize(ref slots, slot * 2);

        *userdata = slotOf[target] = slot;
        slots[slot] = (target, (nint)userdata);
        lua.PushReference(MetatableOf(target.GetType()));
        lua_setmetatable(lua.Thread, -2);
        lua.PushCopy(-1);
        lua_rawseti(lua.Thread, -3, slot);
    }
}
