using System.Collections.Concurrent;
using Tarvek.Lua.Binding;
using Tarvek.Lua.Native;
using static Tarvek.Lua.Native.LuaApi;

namespace Tarvek.Lua;

/// <summary>One LuaJIT interpreter with its standard libraries. Only the thread that uses it may touch it.</summary>
public sealed partial class LuaState : IDisposable
{
    private readonly ConcurrentQueue<int> forgotten = new();
    private nint mainThread;

    /// <exception cref="DllNotFoundException">LuaJIT is not installed; the message names the package.</exception>
    public LuaState()
    {
        LuaLibrary.Load();
        RunningThread = mainThread = luaL_newstate();
        luaL_openlibs(mainThread);
        Objects = new ObjectTable(Stack);
        Runtime = new LuaRuntime(Stack);
        using (var search = Wrap("require", Search))
            Runtime.AddSearcher.Call(search);
        using (var report = Wrap("report", ReportFinaliser))
            Runtime.GuardFinalisers.Call(report);
        BuiltInClasses.Define(this);
    }

    /// <summary>A script failed; the text holds the message and the traceback.</summary>
    public event Action<string>? Error;

    /// <summary>A function or table that was looked up does not exist.</summary>
    public event Action<string>? Warning;

    public bool IsClosed { get; private set; }

    /// <summary>How many managed objects scripts hold.</summary>
    public int ObjectCount => Objects.Count;

    /// <summary>The size of Lua's heap in bytes.</summary>
    public long HeapSize => (long)(Runtime.CollectGarbage.Invoke<string, double>("count") * 1024);

    /// <summary>The stack of the coroutine that has called into managed code, or else the main one.</summary>
    internal LuaStack Stack => new(this, RunningThread);

    internal nint RunningThread { get; set; }

    /// <summary>How many calls from scripts into managed code are under way.</summary>
    internal int Depth { get; set; }

    internal ObjectTable Objects { get; }

    internal LuaRuntime Runtime { get; }

    /// <summary>The scripts' listeners on static events.</summary>
    internal List<IDisposable> Subscriptions { get; } = [];

    /// <summary>Loads LuaJIT now, so that its absence is learnt before anything else has been started.</summary>
    /// <exception cref="DllNotFoundException">It is not installed; the message names the package.</exception>
    public static void RequireLibrary() => LuaLibrary.Load();

    /// <summary>Runs a full collection of Lua's heap.</summary>
    public void Collect()
    {
        ReleaseForgotten();
        Runtime.CollectGarbage.Call("collect");
    }

    /// <summary>Releases the values whose references were collected without having been disposed.</summary>
    public void ReleaseForgotten()
    {
        while (!IsClosed && forgotten.TryDequeue(out var reference))
            Release(reference);
    }

    /// <summary>Closes the state. When a script is running, its memory is kept until that script has returned.</summary>
    public void Dispose()
    {
        if (IsClosed)
            return;

        Subscriptions.ForEach(subscription => subscription.Dispose());
        Subscriptions.Clear();
        IsClosed = true;
        if (Depth == 0)
            Free();
    }

    internal void Report(string error) => Error?.Invoke(error);

    internal void Release(int reference) => luaL_unref(RunningThread, Registry, reference);

    internal void ReleaseLater(int reference) => forgotten.Enqueue(reference);

    /// <summary>Ends a piece of work on the stack that began when it held <paramref name="top"/> values.</summary>
    internal void Leave(int top)
    {
        lua_settop(RunningThread, top);
        if (IsClosed && Depth == 0)
            Free();
    }

    private int ReportFinaliser(LuaStack lua)
    {
        Report(lua.ToText(1));
        return 0;
    }

    // The state's own references are disposed here rather than left to their finalisers. A reference that a script
    // forgot may still await its finaliser when the state is dropped, and until it has run it keeps the state, and so
    // the state's own references, reachable. Those would be found only by a later collection, and would hold the
    // closed state through that one as well.
    private void Free()
    {
        lua_close(mainThread);
        RunningThread = mainThread = 0;
        Runtime.Dispose();
        foreach (var function in functions)
            function.Free();
        functions.Clear();
    }
}
