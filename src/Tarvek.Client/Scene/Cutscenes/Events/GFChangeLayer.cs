/*
 * Sends the layer by name in the string list, beside an integer list that is always [0].
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Puts the avatar on another layer.</summary>
public sealed class GFChangeLayer : AvatarEvent
{
    [Authored]
    public string newLayerName { get; set; } = "";

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, "ChangeAvatarLayer", [0], [newLayerName]);
}
