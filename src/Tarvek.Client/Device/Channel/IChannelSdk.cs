namespace Tarvek.Client.Device.Channel;

/// <summary>The publisher's channel: accounts, payment and leaving the game. Results reach its listener later, on the main thread.</summary>
public interface IChannelSdk
{
    /// <summary>The number that tells this channel from the publisher's others.</summary>
    int ChannelType { get; }

    bool HasExitDialog { get; }

    void SetListener(IChannelListener listener);

    void Initialise();

    void ShowPrivacyAgreement();

    void LogIn();

    void LogOut();

    void Pay(ChannelOrder order, ChannelRole role);

    void ReportRole(RoleEvent happened, ChannelRole role);

    void ShowExitDialog();

    void ExitGame();
}
