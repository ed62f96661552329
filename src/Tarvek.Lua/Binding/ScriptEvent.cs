namespace Tarvek.Lua.Binding;

/// <summary>A C# event as scripts see it: an object with the methods Add and Remove.</summary>
public abstract class ScriptEvent
{
    internal abstract void Add(LuaStack lua, int listener);

    internal abstract void Remove(LuaStack lua, int listener);
}

/// <summary>An event of one delegate type. A static one outlives the state, so its listeners leave when that closes.</summary>
public sealed class ScriptEvent<T>(Action<T> add, Action<T> remove, bool isStatic) : ScriptEvent
    where T : Delegate
{
    internal override void Add(LuaStack lua, int listener)
    {
        var handler = lua.Require<T>(listener);
        add(handler);
        if (isStatic)
            lua.State.Subscriptions.Add(new Subscription(handler, remove));
    }

    internal override void Remove(LuaStack lua, int listener)
    {
        var handler = lua.Require<T>(listener);
        remove(handler);
        lua.State.Subscriptions.Remove(new Subscription(handler, remove));
    }

    private sealed record Subscription(T Handler, Action<T> Remove) : IDisposable
    {
        public void Dispose() => Remove(Handler);
    }
}
