using Tarvek.Client.Script;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>The Lua host.</summary>
    public static LuaClient? GetLuaManager() => LuaClient.Instance;

    /// <summary>Restarts the scripts at the end of this frame; with true, the package and its version list are read again too.</summary>
    public static void LuaReStart(bool bLoadVersion) => LuaClient.Instance?.ReStart(bLoadVersion);

    /// <summary>Binds the script functions that the framework calls, such as those of Battle; call it once they are defined.</summary>
    public static void InitGameCallback() => LuaClient.Instance?.InitGameCallback();

    /// <summary>Calls module.func with the arguments and returns its results as an array; nil when there is no such function.</summary>
    public static object?[]? CallMethod(string module, string func, params object?[] args) =>
        LuaClient.Instance?.CallFunction($"{module}.{func}", args);
}
