namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Shows the window of a partner won.</summary>
public sealed class GFShowGetPartnerUI : AvatarEvent
{
    [Authored]
    public int partnerId { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "ShowGetPartnerUI", [partnerId]);
}
