namespace Tarvek.Client.Script;

/// <summary>
/// Calls the scripts back by the ids that they issued. A call is dropped while no scripts are running, and one from any
/// thread but the main thread, which owns Lua, is dropped as a fault. Which id means "nobody" differs from holder to
/// holder, so each makes that test itself.
/// </summary>
internal static class GlobalCallback
{
    /// <summary>Reports an ordinary event.</summary>
    public static void Callback(int id) => Bound(LuaClient.Instance?.callback)?.Call(id);

    public static void Callback<T1>(int id, T1 a) => Bound(LuaClient.Instance?.callback)?.Call(id, a);

    public static void Callback<T1, T2>(int id, T1 a, T2 b) => Bound(LuaClient.Instance?.callback)?.Call(id, a, b);

    public static void Callback<T1, T2, T3>(int id, T1 a, T2 b, T3 c) =>
        Bound(LuaClient.Instance?.callback)?.Call(id, a, b, c);

    public static void Callback<T1, T2, T3, T4>(int id, T1 a, T2 b, T3 c, T4 d) =>
        Bound(LuaClient.Instance?.callback)?.Call(id, a, b, c, d);

    public static void Callback<T1, T2, T3, T4, T5>(int id, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Bound(LuaClient.Instance?.callback)?.Call(id, a, b, c, d, e);

    /// <summary>Asks the scripts for a value, as a sort asks which of two comes first; the default when none comes.</summary>
    public static TResult? Answer<T1, T2, TResult>(int id, T1 a, T2 b) =>
        Bound(LuaClient.Instance?.callback) is { } function ? function.Invoke<int, T1, T2, TResult>(id, a, b) : default;

    /// <summary>Reports that a wait, a step or a load has completed.</summary>
    public static void CallbackWithIdx(int id) => Bound(LuaClient.Instance?.callbackidx)?.Call(id);

    public static void CallbackWithIdx<T1>(int id, T1 a) => Bound(LuaClient.Instance?.callbackidx)?.Call(id, a);

    public static void CallbackWithIdx<T1, T2>(int id, T1 a, T2 b) =>
        Bound(LuaClient.Instance?.callbackidx)?.Call(id, a, b);

    public static void CallbackWithIdx<T1, T2, T3>(int id, T1 a, T2 b, T3 c) =>
        Bound(LuaClient.Instance?.callbackidx)?.Call(id, a, b, c);

    /// <summary>Reports a widget event whose handler was made with parameters.</summary>
    public static void CallbackWithParam(int id, SceneObject? go) =>
        Bound(LuaClient.Instance?.callbackwithparam)?.Call(id, go);

    /// <summary>Tells the scripts that an id is no longer held.</summary>
    public static void RemNOCallback(int id) => Bound(LuaClient.Instance?.remnocb)?.Call(id);

    /// <summary>The function, unless it is called from another thread, where it would corrupt the scripts' state.</summary>
    private static LuaFunction? Bound(LuaFunction? function)
    {
        if (function is null || MainThread.IsCurrent)
            return function;

        Log.Error($"A script was called back from thread {Environment.CurrentManagedThreadId}; the call was dropped.");
        return null;
    }
}
