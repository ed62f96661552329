namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Moves the game to the scene of a mission.</summary>
public sealed class GFChangeScene : GlobalActionEvent
{
    [Authored]
    public int missionId { get; set; }

    public override void Trigger(Transform? actor) => Call("ChangeScene", [missionId]);
}
