/*
 * Sends ShowBubble with the numbers 0 and duration, and msg as the one string beside them.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Shows a speech bubble over the avatar.</summary>
public sealed class GFShowBubble : AvatarEvent
{
    [Authored]
    public string msg { get; set; } = "";

    [Authored]
    public int duration { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, "ShowBubble", [0, duration], [msg]);
}
