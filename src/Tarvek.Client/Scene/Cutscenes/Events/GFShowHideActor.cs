/*
 * Sends ShowHideAvatar with 0 and then 1 to show or 0 to hide.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Shows or hides the avatar.</summary>
public sealed class GFShowHideActor : AvatarEvent
{
    [Authored]
    public bool showState { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, "ShowHideAvatar", [0, Flag(showState)]);
}
