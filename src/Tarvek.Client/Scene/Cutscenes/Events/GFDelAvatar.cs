/*
 * Sends only the avatar's id and the cutscene, with both lists null.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Removes the avatar.</summary>
public sealed class GFDelAvatar : AvatarEvent
{
    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "DelAvatar");
}
