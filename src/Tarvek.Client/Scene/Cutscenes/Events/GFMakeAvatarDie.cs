/*
 * Sends the action with both lists null, so the avatar's id alone picks who dies.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Has the avatar die.</summary>
public sealed class GFMakeAvatarDie : AvatarEvent
{
    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "MakeAvatarDie");
}
