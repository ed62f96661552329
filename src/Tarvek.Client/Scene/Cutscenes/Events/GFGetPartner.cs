/*
 * Sends the partner's id as the only integer, with a null string list.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Gives the avatar a partner.</summary>
public sealed class GFGetPartner : AvatarEvent
{
    [Authored]
    public int partnerId { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "GetPartner", [partnerId]);
}
