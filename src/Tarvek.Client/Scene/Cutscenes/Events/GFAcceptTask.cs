namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Has the avatar accept a task.</summary>
public sealed class GFAcceptTask : AvatarEvent
{
    [Authored]
    public int taskId { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "AcceptTask", [taskId]);
}
