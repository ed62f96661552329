namespace Tarvek.Client.Scene.Triggers;

/// <summary>A marker of where a mission is played.</summary>
internal sealed class MissionPlay : Component
{
    [Authored]
    public bool isClient;

    [Authored]
    public bool isClientAndServer;

    public void PreSerialize() { }
}
