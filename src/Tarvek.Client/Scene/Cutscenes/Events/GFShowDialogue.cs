/*
 * Sends ShowDialog with dtreeId as its one number, without using the actor.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Opens a dialogue tree.</summary>
public sealed class GFShowDialogue : GlobalActionEvent
{
    [Authored]
    public int dtreeId { get; set; }

    public override void Trigger(Transform? actor) => Call("ShowDialog", [dtreeId]);
}
