using System.Globalization;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content;
using Tarvek.Lua.Modules;
using Tarvek.Lua.Modules.Protobuf;
using Tarvek.Lua.Modules.Sproto;

namespace Tarvek.Client.Script;

/// <summary>The Lua host: it owns the script state, brings the scripts up, restarts them on request and tears them down.</summary>
[ScriptClass]
internal sealed partial class LuaClient : Component
{
    private LuaFileUtils? loader;
    private LuaLooper? loop;
    private LuaFunction? levelLoaded;
    private bool assetListLoaded;
    private Routine? initialising;
    private Routine? starting;

    /// <summary>How often the scripts have started since the last full start; "Main" receives it.</summary>
    private int startCounter;

    /// <summary>Raised each time "Main" has returned.</summary>
    internal static event Action<LuaClient>? Started;

    internal static LuaClient? Instance { get; private set; }

    internal bool HasStarted => startCounter > 0;

    internal LuaState? luaState { get; private set; }

    /// <summary>The function at a dotted path of globals, which the caller then owns; null, with a warning, when there is none.</summary>
    internal LuaFunction? GetFunction(string funcName) => luaState?.GetFunction(funcName);

    /// <summary>Calls the function at a dotted path and returns its results; null when there is none.</summary>
    internal object?[]? CallFunction(string funcName, params ReadOnlySpan<object?> args)
    {
        using var function = GetFunction(funcName);
        return function?.Apply(args);
    }

    internal void InitStart() => starting = StartRoutine(StartLua());

    /// <summary>Restarts the scripts at the end of this frame.</summary>
    /// <param name="bLoadVersion">Whether to check the package and read its version list again, as at the first start.</param>
    internal void ReStart(bool bLoadVersion)
    {
        Log.Info("ReStart");
        StartRoutine(DelayRestart(bLoadVersion));
    }

    /// <summary>Stops the scripts and lets go of their state and their packs.</summary>
    internal void Close()
    {
        loop?.DestroyNow();
        DestroyCallback();
        levelLoaded?.Dispose();
        luaState?.Dispose();
        loader?.Dispose();
        (loop, levelLoaded, luaState, loader) = (null, null, null, null);
    }

    protected override void OnCreated()
    {
        Instance = this;
        SceneLoader.Loaded += OnSceneLoaded;
        Init(bLoadVersion: true);
    }

    protected override void OnApplicationQuit()
    {
        using (var onQuit = luaState?.GetFunction("GGameManager.OnApplicationQuit", optional: true))
            onQuit?.Call();
        OnDestroyed();
    }

    protected override void OnDestroyed()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        Close();
        Instance = null;
    }

    private static void OpenLibs(LuaState state, LuaFileUtils files)
    {
        state.Open(SprotoModule.Create());
        state.OpenNative("cjson");
        state.OpenNative("cjson.safe");
        state.Open(PbModule.Create());
        state.Open(StructModule.Create());
        state.OpenNative("lpeg");

        if (LuaConst.openLuaSocket)
        {
            state.PreloadNative("socket.core");
            state.PreloadNative("mime.core");
        }

        if (LuaConst.openLuaDebugger)
            OpenZbsDebugger(state, files, "127.0.0.1");
    }

    /// <summary>Lets the remote debugger's scripts, installed beside the game's data, attach to a debugger on this host.</summary>
    private static void OpenZbsDebugger(LuaState state, LuaFileUtils files, string ip)
    {
        if (!Directory.Exists(LuaConst.zbsDir))
        {
            Log.Warning("Remote debugger not install or LuaConst.zbsDir not right");
            return;
        }

        if (!LuaConst.openLuaSocket)
        {
            state.PreloadNative("socket.core");
            state.PreloadNative("mime.core");
        }
        files.AddSearchPath($"{LuaConst.zbsDir}?.lua");
        state.DoString(string.Format(CultureInfo.InvariantCulture, "DebugServerIp = '{0}'", ip));
    }

    private static void LogScriptError(string report)
    {
        var traceback = report.IndexOf("\nstack traceback:", StringComparison.Ordinal);
        if (traceback < 0)
            Log.Error(report);
        else
            Log.Write(LogLevel.Error, report[..traceback], report[(traceback + 1)..]);
    }

    private void Init(bool bLoadVersion)
    {
        assetListLoaded = false;
        initialising = StartRoutine(DoInit(bLoadVersion));
    }

    private IEnumerator<Wait> DoInit(bool bLoadVersion)
    {
        if (bLoadVersion)
        {
            yield return Wait.For(InstalledPackage.LoadVersions());
            if (!InstalledPackage.HasVersionList)
                yield break;
        }

        loader = new LuaFileUtils();
        luaState = CreateState(loader);
        assetListLoaded = true;
    }

    private LuaState CreateState(LuaFileUtils files)
    {
        var state = new LuaState { Loader = files };
        state.Error += LogScriptError;
        state.Warning += Log.Warning;
        foreach (var pattern in state.TakeSearchPaths())
            files.AddSearchPath(pattern);
        if (!files.beZip)
            files.AddSearchPath($"{LuaConst.luaResDir}/?.lua");

        OpenLibs(state, files);
        ScriptBindings.Bind(state);
        RoutineBridge.Register(state, this);
        return state;
    }

    private IEnumerator<Wait> StartLua()
    {
        while (!assetListLoaded)
            yield return Wait.Frame;

        InitLuaBundle(loader!);
        while (!loader!.AllBundleLoaded())
            yield return Wait.Frame;

        BaseScripts.Run(luaState!);
        InitCallback();
        StartMain();
        StartLooper();
        startCounter++;
        Guard.Raise(Started, this);
    }

    private static void InitLuaBundle(LuaFileUtils files)
    {
        Log.Info($"Curr cpu is 64 arch-{Util.isX86_X64}");
        foreach (var pack in LuaConst.StartUpPacks)
            files.AddBundle(pack);
    }

    private void StartMain()
    {
        levelLoaded = GetFunction("OnLevelWasLoaded");
        CallFunction("Main", startCounter);
    }

    private void StartLooper() => (loop = SceneObject.AddComponent<LuaLooper>()).Start(luaState!);

    private IEnumerator<Wait> DelayRestart(bool bLoadVersion)
    {
        yield return Wait.EndOfFrame;
        if (bLoadVersion)
            startCounter = 0;

        // Of two requests in one frame only the later may start the scripts, or "Main" would run twice in one state.
        bLoadVersion |= initialising is { IsDone: false };
        initialising?.Stop();
        starting?.Stop();

        Close();
        Init(bLoadVersion);
        InitStart();
    }

    private void OnSceneLoaded(LoadedScene scene)
    {
        levelLoaded?.Call(scene.Index);
        luaState?.DropDeadDelegates();
    }
}
