/*
 * Sends TriggerGuide with gid as its one number, without using the actor.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Starts a guide.</summary>
public sealed class GFTriggerGuide : GlobalActionEvent
{
    [Authored]
    public int gid { get; set; }

    public override void Trigger(Transform? actor) => Call("TriggerGuide", [gid]);
}
