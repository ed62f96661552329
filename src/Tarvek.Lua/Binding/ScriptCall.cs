/*
 * Builds a protected call on the Lua stack step by step. The constructor pushes the traceback
 * handler and the function, With pushes the arguments in order, and one of the Run methods makes
 * the call and returns the stack to the height saved in top. Nothing else may be left on the stack
 * in between, as the argument count comes from its height.
 */
using static Tarvek.Lua.Native.LuaApi;

namespace Tarvek.Lua.Binding;

/// <summary>A protected call into a script while its arguments are being pushed. Running it restores the stack.</summary>
internal readonly struct ScriptCall
{
    private readonly LuaStack lua;
    private readonly int top;

    public ScriptCall(LuaFunction function)
    {
        lua = function.State.Stack;
        top = lua.Top;
        lua.PushReference(lua.State.Runtime.Traceback);
        function.Push(lua);
    }

    private int Handler => top + 1;

    public ScriptCall With<T>(T argument)
    {
        lua.Push(argument);
        return this;
    }

    public bool Run()
    {
        if (!Execute(results: 0))
            return false;

        lua.State.Leave(top);
        return true;
    }

    /// <summary>
    /// A nil result and a failed call both give default.
    /// </summary>
    public T? Run<T>() =>
        Execute(results: 1) ? Finish(static (lua, first) => lua.IsNil(first) ? default : lua.Read<T>(-1)) : default;

    public object?[]? RunForAll() => Execute(AllResults) ? Finish(ReadAll) : null;

    private static object?[] ReadAll(LuaStack lua, int first)
    {
        lua.Reserve(1);
        return lua.ReadRest<object?>(first);
    }

    private bool Execute(int results)
    {
        // With top at 5, the handler is at 6, the function at 7 and two arguments at 8 and 9, so 9
        // - 6 - 1 gives 2.
        if (lua_pcall(lua.Thread, lua.Top - Handler - 1, results, Handler) == 0)
            return true;

        Fail(lua.PopError());
        return false;
    }

    private T? Finish<T>(Func<LuaStack, int, T> read)
    {
        T result;
        try
        {
            // The call has replaced the function and its arguments, so results start right above
            // the handler.
            result = read(lua, Handler + 1);
        }
        catch (LuaException error)
        {
            Fail($"bad result of a script function ({error.Message})");
            return default;
        }
        lua.State.Leave(top);
        return result;
    }

    private void Fail(string error)
    {
        lua.State.Leave(top);
        lua.State.Report(error);
    }
}
