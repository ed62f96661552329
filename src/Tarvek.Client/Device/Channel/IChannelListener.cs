namespace Tarvek.Client.Device.Channel;

/// <summary>Hears the results of an <see cref="IChannelSdk"/>. Those with a body here are of no interest to the game.</summary>
public interface IChannelListener
{
    void onInitSuccess();

    void onInitFailed() { }

    void onLoginSuccess(string userId, string token);

    void onSwitchAccountSuccess(string userId, string token);

    void onLoginFailed();

    void onLogoutSuccess();

    void onSucceed() { }

    void onFailed() { }

    void onPaySuccess();

    void onPayFailed();

    void onPayCancel() { }

    void onExitSuccess();

    void onPrivaceAgree();

    void onPrivaceRefuse();
}
