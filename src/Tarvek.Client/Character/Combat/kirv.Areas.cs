namespace Tarvek.Client;

// Functions written for the scripts' own object model: the look-ups that their avatar, skill-action and skill objects
// install as __index, and the area test of area-of-effect hits. The look-ups run on nearly every field access of
// the battle scripts, so each link of a chain is one raw read and nothing more.
internal sealed partial class kirv
{
    private const int Object = 1;
    private const int Key = 2;

    /// <summary>__index of avatars: the object, its "_baseclass", its "data", then the global "Avatar".</summary>
    public static int avatar_index(LuaStack lua)
    {
        if (FoundIn(lua, Object) || FoundInField(lua, "_baseclass"u8) || FoundInField(lua, "data"u8))
            return 1;

        lua.PushGlobals();
        lua.GetField(-1, "Avatar"u8);
        return FoundIn(lua, -1) ? 1 : Nothing(lua);
    }

    /// <summary>__index of skill actions: the object, its "data", its "cfg", then its "_base".</summary>
    public static int skillac_index(LuaStack lua) =>
        FoundIn(lua, Object)
        || FoundInField(lua, "data"u8)
        || FoundInField(lua, "cfg"u8)
        || FoundInField(lua, "_base"u8)
            ? 1
            : Nothing(lua);

    /// <summary>__index of skills: the object, its metatable, its "cfg", then its "_base".</summary>
    public static int skill_index(LuaStack lua)
    {
        if (FoundIn(lua, Object))
            return 1;
        if (lua.PushMetatable(Object) && FoundIn(lua, -1))
            return 1;

        return FoundInField(lua, "cfg"u8) || FoundInField(lua, "_base"u8) ? 1 : Nothing(lua);
    }

    /// <summary>
    /// (point, p1, p2, p3, p4, centre, size): whether the point lies in the area whose corners are given in order round
    /// it, on the ground plane, and within half the size's height of the centre.
    /// </summary>
    public static int IsInRect(LuaStack lua)
    {
        lua.ExpectArguments(7);
        var point = FlatPoint(lua, 1);
        var (a, b, c, d) = (FlatPoint(lua, 2), FlatPoint(lua, 3), FlatPoint(lua, 4), FlatPoint(lua, 5));
        var inside =
            Cross(point, a, b) * Cross(point, d, c) <= 0
            && Cross(point, c, b) * Cross(point, d, a) <= 0
            && MathF.Abs(Coordinate(lua, 1, "y"u8) - Coordinate(lua, 6, "y"u8)) < Coordinate(lua, 7, "y"u8) / 2;
        lua.PushBoolean(inside);
        return 1;
    }

    /// <summary>Leaves the key's raw value in the table at <paramref name="table"/> on top when it is not nil.</summary>
    private static bool FoundIn(LuaStack lua, int table)
    {
        table = lua.Absolute(table);
        if (lua.TypeAt(table) != LuaType.Table)
            return false;

        lua.PushCopy(Key);
        if (lua.Get(table) > LuaType.Nil)
            return true;

        lua.Pop();
        return false;
    }

    private static bool FoundInField(LuaStack lua, ReadOnlySpan<byte> link)
    {
        lua.GetField(Object, link);
        return FoundIn(lua, -1);
    }

    private static int Nothing(LuaStack lua)
    {
        lua.PushNil();
        return 1;
    }

    private static Vector2 FlatPoint(LuaStack lua, int table) =>
        new(Coordinate(lua, table, "x"u8), Coordinate(lua, table, "z"u8));

    private static float Coordinate(LuaStack lua, int table, ReadOnlySpan<byte> name)
    {
        var type = lua.GetField(table, name);
        var value = type <= LuaType.Nil ? 0 : (float)lua.ToNumber(-1);
        lua.Pop();
        return value;
    }

    private static float Cross(Vector2 u, Vector2 v, Vector2 w) =>
        (u.X - w.X) * (v.Y - w.Y) - (v.X - w.X) * (u.Y - w.Y);
}
