namespace Tarvek.Lua.Conversion;

/// <summary>What one state needs for a table-shaped type: references to two functions, and its metatable's address.</summary>
internal sealed record TableShape(Converter Converter, int Make, int Split, nint Metatable)
{
    public static TableShape Define(LuaStack lua, Converter converter, string name, string fields)
    {
        lua.PushReference(lua.State.Runtime.DefineShape);
        lua.PushText(name);
        lua.PushText(fields);
        lua.Call(2, 3);
        var metatable = lua.AddressOf(-1);
        lua.Pop();
        var split = lua.PopReference();
        var shape = new TableShape(converter, lua.PopReference(), split, metatable);
        lua.State.Runtime.Shapes.Add(shape);
        return shape;
    }

    /// <summary>The shape whose metatable the table has, if any.</summary>
    public static TableShape? Of(LuaStack lua, int table)
    {
        if (!lua.PushMetatable(table))
            return null;

        var metatable = lua.AddressOf(-1);
        lua.Pop();
        return lua.State.Runtime.Shapes.Find(shape => shape.Metatable == metatable);
    }
}
