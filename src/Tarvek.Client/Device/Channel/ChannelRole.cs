namespace Tarvek.Client.Device.Channel;

public enum RoleEvent
{
    Created,
    EnteredGame,
    Updated,
}

/// <summary>The player's character, as the channel wants it described. It insists on fields that the game does not have.</summary>
public sealed record ChannelRole(
    string ServerId,
    string ServerName,
    string Id,
    string Name,
    string Level,
    string CreationTime
)
{
    private const string Unused = "1";

    public string Balance { get; init; } = "0";
    public string VipLevel { get; init; } = "0";
    public string PartyName { get; init; } = Unused;

    public string PartyId => Unused;
    public string PartyRoleId => Unused;
    public string PartyRoleName => Unused;
    public string Profession => Unused;
    public string ProfessionId => Unused;
    public string Gender => Unused;
    public string Power => Unused;
    public string FriendList => Unused;
}
