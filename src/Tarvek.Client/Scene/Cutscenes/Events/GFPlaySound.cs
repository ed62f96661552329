/*
 * Sends the script action FlowPlaySound with musicId as its one number; musicName is not sent.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Plays a sound.</summary>
public sealed class GFPlaySound : GlobalActionEvent
{
    [Authored]
    public int musicId { get; set; }

    /// <summary>For the author only.</summary>
    [Authored]
    public string musicName { get; set; } = "";

    public override void Trigger(Transform? actor) => Call("FlowPlaySound", [musicId], []);
}
