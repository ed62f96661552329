using Tarvek.Client.Script;
using Tarvek.Lua;

namespace Tarvek.Client.Scene.Behaviour;

/// <summary>
/// The script object behind a script-backed task: made by "NewAction" from the table that the task's chunk returns, and
/// called through the "TypeClass" functions. Without a script host or a bound function a call does nothing.
/// </summary>
internal static class ScriptTaskObject
{
    private static LuaClient? Scripts => LuaClient.Instance;

    /// <summary>Runs the chunk and asks the scripts for an object of that type; 0 when none is made.</summary>
    public static int Create(string typeName, string szValue, object task, out LuaState? issuer)
    {
        issuer = null;
        if (Scripts?.luaState is not { IsClosed: false } state || szValue.Length == 0)
            return 0;

        if (state.DoString(szValue, "LuaState") is not [LuaTable parameters, ..])
            return 0;

        using (parameters)
        {
            issuer = state;
            return Scripts.actionnew?.Invoke<string, LuaTable, object, int>(typeName, parameters, task) ?? 0;
        }
    }

    /// <summary>Whether the call ran; false when the script raised.</summary>
    public static bool Invoke(int id, string method) => Scripts?.actioncb?.Call(id, method) ?? true;

    public static bool InvokeParam<T>(int id, string method, T argument) =>
        Scripts?.actioncbp?.Call(id, method, argument) ?? true;

    public static bool InvokeParamWithRes<T>(int id, string method, T argument) =>
        Scripts?.actioncbpres?.Invoke<int, string, T, bool>(id, method, argument) ?? false;

    public static void Delete(int id) => Scripts?.actionrem?.Call(id);

    /// <summary>
    /// Deletes an object whose task was collected without being deleted. Finalisers run on their own thread, so the call
    /// waits for the main thread, and is dropped when the state that made the object has closed since.
    /// </summary>
    public static void DeleteLater(int id, LuaState? issuer)
    {
        if (id == 0 || issuer is null)
            return;

        MainThread.Post(() =>
        {
            if (!issuer.IsClosed && Scripts?.luaState == issuer)
                Delete(id);
        });
    }
}
