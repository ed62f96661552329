/*
 * Names the effect by its path in the string list, with an integer list that is empty rather than
 * null.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Takes an effect off the avatar.</summary>
public sealed class GFDestroyEffect : AvatarEvent
{
    [Authored]
    public string resPath { get; set; } = "";

    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "DestroyEffect", [], [resPath]);
}
