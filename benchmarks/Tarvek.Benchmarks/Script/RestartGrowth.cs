using System.Diagnostics;
using Tarvek.Client.Script;
using Tarvek.Lua;
using Tarvek.Lua.Modules;
using Tarvek.Lua.Modules.Protobuf;
using Tarvek.Lua.Modules.Sproto;

namespace Tarvek.Benchmarks.Script;

/// <summary>
/// Whether restarting the scripts grows the process. Each restart makes a state as the Lua host does (the native and
/// codec modules, every binding, the base scripts), lets a script litter it with objects, tables, references and
/// delegates, and closes it. The first hundred restarts let the collector and the allocators settle on their sizes;
/// over the next two hundred neither the managed heap nor the process's resident memory may grow.
/// </summary>
internal static class RestartGrowth
{
    private const int WarmUps = 100;
    private const int Restarts = 200;
    private const int Step = 50;

    private const string Litter = """
        local kept = {}
        for i = 1, 2000 do kept[i] = SceneObject.New("litter " .. i) end
        for i = 1, 2000 do kept[i]:DestroyNow() end
        local json = require("cjson").encode { count = #kept, text = ("x"):rep(1000) }
        return function(n) return n + #json end, { 1, 2, 3 }
        """;

    public static void Run()
    {
        MainThread.Claim();
        var host = new SceneObject("Host").AddComponent<LuaLooper>();
        Restart(host, WarmUps);
        Console.WriteLine("| Restarts | Managed heap | Committed by the GC | Resident    |");
        Console.WriteLine("|---------:|-------------:|-------------------:|------------:|");
        Print(0, Measure());
        for (var done = Step; done <= Restarts; done += Step)
        {
            Restart(host, Step);
            Print(done, Measure());
        }
        World.Clear();
    }

    private static void Restart(Component host, int times)
    {
        for (var i = 0; i < times; i++)
        {
            using var state = Start(host);
            var results = state.DoString(Litter) ?? throw new InvalidOperationException("the litter script failed");
            using var function = (LuaFunction)results[0]!;
            using var table = (LuaTable)results[1]!;
            function.Invoke<int, int>(table.Length);
        }
    }

    private static LuaState Start(Component host)
    {
        var state = new LuaState { Loader = new BaseScriptLoader() };
        state.Error += error => throw new InvalidOperationException(error);
        state.Open(SprotoModule.Create());
        state.OpenNative("cjson");
        state.OpenNative("cjson.safe");
        state.Open(PbModule.Create());
        state.Open(StructModule.Create());
        state.OpenNative("lpeg");
        state.PreloadNative("socket.core");
        state.PreloadNative("mime.core");
        Client.ScriptBindings.Bind(state);
        RoutineBridge.Register(state, host);
        BaseScripts.Run(state);
        return state;
    }

    private static (long Heap, long Committed, long Resident) Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (
            GC.GetTotalMemory(forceFullCollection: true),
            GC.GetGCMemoryInfo().TotalCommittedBytes,
            process.WorkingSet64
        );
    }

    private static void Print(int restarts, (long Heap, long Committed, long Resident) figures) =>
        Console.WriteLine(
            $"| {restarts, 8} | {figures.Heap / 1024, 9} KB | {figures.Committed / 1024, 15} KB | {figures.Resident / 1024, 8} KB |"
        );

    private sealed class BaseScriptLoader : ILuaLoader
    {
        public byte[]? Read(string path) =>
            BaseScripts.All.FirstOrDefault(script => script.Name == Path.ChangeExtension(path, "lua")).Bytes;

        public string DescribeSearch(string path) => "";
    }
}
