using Tarvek.Client.Script;

namespace Tarvek.Client.Scene.Triggers;

/// <summary>The call through which scene components hand an action, its arguments and a transform to the scripts.</summary>
internal static class ScriptCall
{
    /// <summary>Calls "GGameManager.CallActionTransform"; nothing while there is no Lua host.</summary>
    public static void ActionTransform(string action, int[]? numbers, string[]? texts, Transform? trans)
    {
        if (LuaClient.Instance?.callactiontrans is { } call)
            call.Call(action, numbers, texts, trans);
    }
}
