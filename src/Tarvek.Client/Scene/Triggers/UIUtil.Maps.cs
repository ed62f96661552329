using Tarvek.Client.Scene.Triggers;

namespace Tarvek.Client;

internal static partial class UIUtil
{
    /// <summary>The mission id that the map marker on <paramref name="trans"/> holds; 0 when it has none.</summary>
    public static uint GetMapID(Transform? trans)
    {
        if (trans.OrNull()?.GetComponent<MapSetID>() is { } marker)
            return marker.missionID;

        Log.Error("trans has no MapSetID");
        return 0;
    }
}
