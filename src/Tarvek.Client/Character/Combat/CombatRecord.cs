namespace Tarvek.Client.Character.Combat;

/// <summary>
/// A script table on the stack whose attributes the combat formulas read. A field is read raw first; only when it is
/// missing and the table has a metatable is it read again the ordinary way, inside a protected call, so that the
/// defaults a script gives through <c>__index</c> still count while the common case runs no Lua at all.
/// </summary>
internal readonly struct CombatRecord(LuaStack lua, int table)
{
    private static readonly byte[] IndexSource = "local t, k = ... return t[k]"u8.ToArray();
    private static LuaFunction? ordinaryRead;

    /// <summary>Pushes the table under <paramref name="key"/> of the table at <paramref name="index"/>, read raw, and wraps it.</summary>
    public static CombatRecord Of(LuaStack lua, int index, LuaName key)
    {
        lua.GetField(index, key);
        return new CombatRecord(lua, lua.Top);
    }

    /// <summary>The number in the field, or <paramref name="missing"/> when it is nil.</summary>
    public double Number(LuaName name, double missing = 0)
    {
        var number = Push(name) <= LuaType.Nil ? missing : NumberOnTop(name);
        lua.Pop();
        return number;
    }

    /// <summary>The number in the field taken as an integer, as Lua converts it, or <paramref name="missing"/> when it is nil.</summary>
    public int Integer(LuaName name, int missing) => ToInteger(Number(name, missing));

    /// <summary>Whether the field is neither nil nor false.</summary>
    public bool Truth(LuaName name)
    {
        Push(name);
        var truth = lua.ToBoolean(-1);
        lua.Pop();
        return truth;
    }

    /// <summary>Lua truncates a number towards zero to make it an integer.</summary>
    public static int ToInteger(double number) => double.IsNaN(number) ? 0 : (int)Math.Truncate(number);

    private LuaType Push(LuaName name)
    {
        var type = lua.GetField(table, name);
        if (type > LuaType.Nil || lua.TypeAt(table) != LuaType.Table || !lua.PushMetatable(table))
            return type;

        lua.Pop(2);
        lua.Push(OrdinaryRead(lua));
        lua.PushCopy(table);
        lua.PushBytes(name.Text);
        lua.Call(2, 1);
        return lua.TypeAt(-1);
    }

    private double NumberOnTop(LuaName name) =>
        lua.TypeAt(-1) == LuaType.Number
            ? lua.ToNumber(-1)
            : throw new LuaArgumentException(
                $"\"{name}\": number expected, got {lua.TypeAt(-1).ToString().ToLowerInvariant()}"
            );

    private static LuaFunction OrdinaryRead(LuaStack lua)
    {
        if (ordinaryRead is not { IsValid: true } read || read.State != lua.State)
            ordinaryRead = read = lua.State.Compile(IndexSource, "=[combat]")!;
        return read;
    }
}
