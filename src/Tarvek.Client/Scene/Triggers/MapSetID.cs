namespace Tarvek.Client.Scene.Triggers;

/// <summary>The mission id of a map scene.</summary>
internal sealed class MapSetID : Component
{
    [Authored]
    public uint missionID;
}
