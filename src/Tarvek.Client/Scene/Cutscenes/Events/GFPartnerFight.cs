namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Sends a partner of the avatar into the fight.</summary>
public sealed class GFPartnerFight : AvatarEvent
{
    [Authored]
    public int partnerId { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "PartnerFight", [partnerId]);
}
