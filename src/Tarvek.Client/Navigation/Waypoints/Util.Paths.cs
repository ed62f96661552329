using Tarvek.Client.Navigation.Waypoints;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Turns an object with a path-facing component towards a path to the target; logs a missing one.</summary>
    public static void GetMovePath(Transform? trans, Vector3 targetPos, int luafunc, float angularSpeed)
    {
        if (trans is null)
        {
            EngineLog.Error("GetMovePath trans is null");
            return;
        }
        if (trans.GetComponent<FindPathNaviAI>() is not { } facing)
        {
            EngineLog.Error("GetMovePath trans has no FindPathNaviAI");
            return;
        }
        facing.GetMovePath(targetPos, luafunc, angularSpeed);
    }
}
