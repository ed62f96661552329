/*
 * Runs the Move loop and the Add function of LuaCalls on an NLua state, from the same script text,
 * so that the figures compare. Nothing is bound beforehand, because NLua finds Mover's public
 * members by reflection.
 */
using BenchmarkDotNet.Attributes;

namespace Tarvek.Benchmarks.Script;

/// <summary>The calls of <see cref="LuaCalls"/> through NLua, for comparison.</summary>
public class NLuaCalls
{
    private readonly Mover mover = new();
    private NLua.Lua state = null!;
    private NLua.LuaFunction method = null!;
    private NLua.LuaFunction add = null!;

    [GlobalSetup]
    public void Start()
    {
        state = new NLua.Lua();
        method = (NLua.LuaFunction)state.DoString(Mover.Loop("mover:Move(i, 2, 3)"))[0];
        add = (NLua.LuaFunction)state.DoString(Mover.Add)[0];
    }

    [GlobalCleanup]
    public void Close() => state.Dispose();

    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void LuaToManaged() => method.Call(mover);

    [Benchmark]
    public void ManagedToLua() => add.Call(1f, 2f, 3f);
}
