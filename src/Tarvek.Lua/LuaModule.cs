namespace Tarvek.Lua;

/// <summary>
/// A function that works on the Lua stack itself: it finds its arguments from position 1, pushes its results and
/// returns their number. It reports an error by throwing.
/// </summary>
public delegate int LuaCallback(LuaStack lua);

/// <summary>A module of raw functions, for <see cref="LuaState.Open"/>.</summary>
/// <example><c>new LuaModule("struct") { IsGlobal = true, ["pack"] = Pack, ["unpack"] = Unpack }</c></example>
public sealed class LuaModule(string name)
{
    public string Name { get; } = name;

    /// <summary>Whether scripts also find the module as a global, without requiring it.</summary>
    public bool IsGlobal { get; init; }

    internal Dictionary<string, LuaCallback> Functions { get; } = [];

    public LuaCallback this[string function]
    {
        init => Functions[function] = value;
    }
}
