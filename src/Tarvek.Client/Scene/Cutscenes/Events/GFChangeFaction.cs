/*
 * Sends the side's enum number after a fixed 0, so side B goes out as [0, 2].
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Moves the avatar to another side.</summary>
public sealed class GFChangeFaction : AvatarEvent
{
    [Authored]
    public FactionType newFaction { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, "AvatarChangeFaction", [0, (int)newFaction]);
}
