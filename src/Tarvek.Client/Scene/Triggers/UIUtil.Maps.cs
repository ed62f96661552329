using Tarvek.Client.Scene.Triggers;
using Tarvek.Client.UI.Facade;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>The mission id that the map marker on <paramref name="trans"/> holds; 0 when it has none. A nil target is an error.</summary>
    public static uint GetMapID(Transform? trans) =>
        Target.Find<MapSetID>(Required(trans), FailureLine.Scene)?.missionID ?? 0;
}
