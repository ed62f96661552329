/*
 * Sends the talisman's configuration id as the only integer and leaves the string list null.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Has the avatar wear a talisman.</summary>
public sealed class GFEquipTalisman : AvatarEvent
{
    [Authored]
    public int talismanCfgId { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(data, "ServerEquipTalisman", [talismanCfgId]);
}
