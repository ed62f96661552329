using Tarvek.Lua.Binding;

namespace Tarvek.Lua;

/// <summary>A script function. Its errors go to <see cref="LuaState.Error"/> and never reach the caller.</summary>
public sealed partial class LuaFunction : LuaReference
{
    internal LuaFunction(LuaStack lua, int index)
        : base(lua, index) { }

    /// <summary>Calls the function with a list of arguments and returns all its results; null when it fails.</summary>
    /// <exception cref="LuaException">There are more arguments than Lua's stack holds.</exception>
    public object?[]? Apply(params ReadOnlySpan<object?> arguments)
    {
        if (!IsValid)
            return null;

        State.Stack.Reserve(arguments.Length);
        var call = Begin();
        foreach (var argument in arguments)
            call = call.With(argument);
        return call.RunForAll();
    }

    private ScriptCall Begin() => new(this);
}
