using Tarvek.Client.Assets;
using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Engine.Platform;
using Tarvek.Kits.Tweening;
using Tarvek.UI.Events;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Whether this is a 64-bit process.</summary>
    public static bool isX86_X64 => Environment.Is64BitProcess;

    /// <summary>Which servers to use: 0 QA, 1 real, 2 local, 3 test.</summary>
    public static int TargetVersion => (int)(GGameManager.Instance?.NetType ?? netstate.LocalNet);

    /// <summary>The game's id with its publisher, or -1.</summary>
    public static int GetGId() => GGameManager.Instance?.gId ?? -1;

    /// <summary>The channel's id, or -1 until it is initialised.</summary>
    public static int GetPId() => GGameManager.Instance?.pId ?? -1;

    /// <summary>Calls a function whenever the object is clicked.</summary>
    public static void AddClick(SceneObject go, LuaFunction luafunc) =>
        UIEventListener.Of(go).Clicked += Action(luafunc);

    /// <summary>Wraps a function as a callback for the framework; it does nothing once the scripts have restarted.</summary>
    public static Action Action(LuaFunction func) => () => func.Call();

    /// <summary>Calls back after so many seconds of game time; nothing for id 0.</summary>
    public static void TimeCallBack(float delay, int callBack)
    {
        if (callBack != 0)
            Tween.After(delay, () => GlobalCallback.Callback(callBack));
    }

    /// <summary>Collects garbage and unloads the assets that nothing refers to.</summary>
    public static void ClearMemory()
    {
        prjectorSet.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void ExitGame()
    {
        EngineLog.Info("[exitgame] quit game");
        Application.Quit();
    }

    /// <summary>Writes a line of information to the log.</summary>
    public static void Log(string? str) => EngineLog.Info($"{str}");

    /// <summary>Writes a warning to the log.</summary>
    public static void LogWarning(string? str) => EngineLog.Warning($"{str}");

    /// <summary>Writes an error to the log.</summary>
    public static void LogError(object? str) => EngineLog.Error($"{str}");
}
