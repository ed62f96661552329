namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Raises the avatar by levels, up to a limit.</summary>
public sealed class GFAddLevel : AvatarEvent
{
    [Authored]
    public int addLevel { get; set; }

    [Authored]
    public int lvLimit { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "LevelUp", [addLevel, lvLimit]);
}
