/*
 * Registers members for object, byte[] and ScriptEvent through ClassBuilder, and holds the
 * functions that run when scripts use them. Each function finds its arguments by stack position,
 * with the object itself at 1, and returns how many values it pushed, which has to agree with the
 * Results given at its registration. Return does both for a single value.
 */
namespace Tarvek.Lua.Binding;

/// <summary>What every object can do, and the two classes that the binding itself hands to scripts.</summary>
internal static unsafe class BuiltInClasses
{
    public static void Define(LuaState state)
    {
        // This comes first because the builders below look up the metatable of their base type,
        // and that search ends only at a registered type.
        var objects = new ClassBuilder(state, typeof(object), "object", isGlobal: false);
        objects.AddFinaliser(&Release);
        objects.Add(MemberKind.Metamethod, "__eq", Results.One, &AreEqual);
        objects.Add(MemberKind.Metamethod, "__tostring", Results.One, &Describe);

        var bytes = new ClassBuilder(state, typeof(byte[]), "ByteArray", isGlobal: false);
        bytes.Add(MemberKind.Getter, "Length", Results.One, &CountBytes);
        bytes.Add(MemberKind.Metamethod, "__len", Results.One, &CountBytes);
        bytes.Add(MemberKind.Getter, "[]", Results.One, &GetByte);
        bytes.Add(MemberKind.Setter, "[]", Results.None, &SetByte);
        bytes.Add(MemberKind.Function, "ToString", Results.One, &CopyBytes);

        var events = new ClassBuilder(state, typeof(ScriptEvent), "Event", isGlobal: false);
        events.Add(MemberKind.Function, "Add", Results.None, &AddListener);
        events.Add(MemberKind.Function, "Remove", Results.None, &RemoveListener);
    }

    private static int Release(LuaStack lua)
    {
        lua.State.Objects.Release(lua, 1);
        return 0;
    }

    /// <summary>
    /// Equals compares by value where a type overrides it, so two boxed structures with equal
    /// contents match although their userdata differ.
    /// </summary>
    private static int AreEqual(LuaStack lua) => Return(lua, Equals(lua.ObjectAt(1), lua.ObjectAt(2)));

    private static int Describe(LuaStack lua) => Return(lua, lua.ReadObject<object>(1)?.ToString() ?? "null");

    private static int CountBytes(LuaStack lua) => Return(lua, lua.RequireObject<byte[]>(1).Length);

    private static int GetByte(LuaStack lua) => Return(lua, lua.RequireObject<byte[]>(1)[lua.Read<int>(2)]);

    /// <summary>
    /// The LuaBytes wrapper makes the result a Lua string; the bare array would go out as an
    /// object.
    /// </summary>
    private static int CopyBytes(LuaStack lua) => Return(lua, new LuaBytes(lua.RequireObject<byte[]>(1)));

    private static int SetByte(LuaStack lua)
    {
        lua.RequireObject<byte[]>(1)[lua.Read<int>(2)] = lua.Read<byte>(3);
        return 0;
    }

    private static int AddListener(LuaStack lua)
    {
        lua.RequireObject<ScriptEvent>(1).Add(lua, 2);
        return 0;
    }

    private static int RemoveListener(LuaStack lua)
    {
        lua.RequireObject<ScriptEvent>(1).Remove(lua, 2);
        return 0;
    }

    private static int Return<T>(LuaStack lua, T result)
    {
        lua.Push(result);
        return 1;
    }
}
