/*
 * Times calls between Lua and C# in both directions, and the restart of a whole state. Setup turns
 * each script into a Lua function once, so the benchmarks time calls and not compilation. Where a
 * script loops, Mover.Calls divides the time down to one pass.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Lua;

namespace Tarvek.Benchmarks.Script;

/// <summary>The cost of one call across the binding, beside that of one of LuaJIT's own C functions.</summary>
public class LuaCalls
{
    private readonly Mover mover = new();
    private LuaState state = null!;
    private LuaFunction native = null!;
    private LuaFunction method = null!;
    private LuaFunction vector = null!;
    private LuaFunction add = null!;

    [GlobalSetup]
    public void Start()
    {
        state = StartState();
        ScriptBindings.Bind(state);
        // io.type ignores its extra arguments; they match the four values that mover:Move passes,
        // self included.
        native = Function(Mover.Loop("io.type(mover, i, 2, 3)"));
        method = Function(Mover.Loop("mover:Move(i, 2, 3)"));
        // One pass crosses the binding twice, once to read the vector and once to write it.
        vector = Function(Mover.Loop("mover.Place = mover.Place"));
        add = Function(Mover.Add);
    }

    [GlobalCleanup]
    public void Close() => state.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Mover.Calls)]
    public void LuaToNative() => native.Call(mover);

    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void LuaToManaged() => method.Call(mover);

    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void VectorOutAndBack() => vector.Call(mover);

    [Benchmark]
    public void ManagedToLua() => add.Call(1f, 2f, 3f);

    /// <summary>
    /// This works on a state of its own and leaves out the second Bind call and the scripts that
    /// Start adds.
    /// </summary>
    [Benchmark]
    public void Restart() => StartState().Dispose();

    private static LuaState StartState()
    {
        var started = new LuaState();
        started.Error += error => throw new InvalidOperationException(error);
        Client.ScriptBindings.Bind(started);
        return started;
    }

    private LuaFunction Function(string source) => (LuaFunction)state.DoString(source)![0]!;
}
