namespace Tarvek.Client;

// The area test of area-of-effect hits. The look-ups that the battle scripts install as __index are Lua, in the base
// scripts, because they run on nearly every field access.
internal sealed partial class kirv
{
    private static readonly LuaName X = new("x"u8);
    private static readonly LuaName Y = new("y"u8);
    private static readonly LuaName Z = new("z"u8);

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
            && MathF.Abs(Coordinate(lua, 1, Y) - Coordinate(lua, 6, Y)) < Coordinate(lua, 7, Y) / 2;
        lua.PushBoolean(inside);
        return 1;
    }

    private static Vector2 FlatPoint(LuaStack lua, int table) =>
        new(Coordinate(lua, table, X), Coordinate(lua, table, Z));

    private static float Coordinate(LuaStack lua, int table, LuaName name)
    {
        var type = lua.GetField(table, name);
        var value = type <= LuaType.Nil ? 0 : (float)lua.ToNumber(-1);
        lua.Pop();
        return value;
    }

    private static float Cross(Vector2 u, Vector2 v, Vector2 w) =>
        (u.X - w.X) * (v.Y - w.Y) - (v.X - w.X) * (u.Y - w.Y);
}
