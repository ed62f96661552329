/*
 * Sends TriggerTask with three numbers in fixed order: taskId, then imdExecute and showTag as 1 or
 * 0.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Triggers a task for the avatar.</summary>
public sealed class GFTriggerTask : AvatarEvent
{
    [Authored]
    public int taskId { get; set; }

    [Authored]
    public bool imdExecute { get; set; }

    [Authored]
    public bool showTag { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, "TriggerTask", [taskId, Flag(imdExecute), Flag(showTag)]);
}
