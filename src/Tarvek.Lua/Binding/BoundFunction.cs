using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Tarvek.Lua.Native.LuaApi;

namespace Tarvek.Lua.Binding;

/// <summary>
/// A managed function that scripts call. All of them enter through one native entry point, which lets no exception
/// out: it returns a marker and the message, and the Lua wrapper raises that once the managed frames are gone.
/// </summary>
internal sealed unsafe class BoundFunction
{
    // LuaJIT does not count nested native calls, and the thread's own stack must not run out.
    private const int DeepestNesting = 100;

    /// <summary>How the error of a call that fits no overload begins; the function's name follows.</summary>
    public const string InvalidArguments = "invalid arguments to method: ";

    private readonly LuaState state;
    private readonly delegate* <LuaStack, int> body;
    private readonly LuaCallback? callback;
    private GCHandle<BoundFunction> handle;

    public BoundFunction(LuaState state, string name, LuaCallback callback)
        : this(state, name, body: null) => this.callback = callback;

    public BoundFunction(LuaState state, string name, delegate* <LuaStack, int> body)
    {
        (this.state, Name) = (state, name);
        this.body = body;
        handle = new GCHandle<BoundFunction>(this);
    }

    public string Name { get; }

    /// <summary>Where scripts find the function under its <see cref="Name"/>; null when they do not.</summary>
    public MemberKind? Kind { get; init; }

    /// <summary>The class whose table or objects hold the function.</summary>
    public Type? Owner { get; init; }

    /// <summary>
    /// Whether the collector calls it. It is pushed bare, as nothing may raise from a finaliser, and it runs however
    /// deeply calls are nested, so that every object's slot is freed.
    /// </summary>
    public bool IsFinaliser { get; init; }

    public void Push(LuaStack lua)
    {
        lua_pushlightuserdata(lua.Thread, GCHandle<BoundFunction>.ToIntPtr(handle));
        lua_pushcclosure(lua.Thread, &Enter, 1);
    }

    public void Free() => handle.Dispose();

    // A call that skips the GC transition, made in the entry point itself, sometimes left the thread in the wrong GC
    // mode when a collection was pending, so that the next entry from a finaliser ended the process. One frame further
    // in, the same call is harmless.
    [UnmanagedCallersOnly]
    private static int Enter(nint thread) => Dispatch(thread);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Dispatch(nint thread) =>
        GCHandle<BoundFunction>.FromIntPtr((nint)lua_touserdata(thread, FirstUpvalue)).Target.Run(thread);

    private int Run(nint thread)
    {
        var lua = new LuaStack(state, thread);
        var caller = state.RunningThread;
        state.RunningThread = thread;
        int results;
        try
        {
            if (++state.Depth > DeepestNesting && !IsFinaliser)
                throw new LuaException("stack overflow: calls between Lua and C# are nested too deeply");

            results = callback is null ? body(lua) : callback(lua);
        }
        catch (Exception error)
        {
            results = Fail(lua, error);
        }
        state.Depth--;
        state.RunningThread = caller;
        return results;
    }

    private int Fail(LuaStack lua, Exception error)
    {
        lua.Top = 0;
        if (IsFinaliser)
        {
            state.Report($"{Name}: {error.Message}");
            return 0;
        }

        lua.PushReference(state.Runtime.Failed);
        lua.PushText(
            error switch
            {
                LuaArgumentException { Message: "" } => InvalidArguments + Name,
                LuaArgumentException => $"{InvalidArguments}{Name} ({error.Message})",
                _ => error.Message,
            }
        );
        return 2;
    }
}
