using System.Security.Cryptography;
using Tarvek.Client;
using Tarvek.Client.Device.Channel;
using Tarvek.Engine.Platform;

namespace Tarvek.Desktop.Hosting;

/// <summary>A channel for development. It knows one account, asks no server and takes no money.</summary>
public sealed class LocalChannel(IDialogs dialogs) : IChannelSdk
{
    private const string Title = "Local channel";
    private const string UserId = "local";

    private IChannelListener? listener;

    public int ChannelType => 0;

    public bool HasExitDialog => true;

    public void SetListener(IChannelListener listener) => this.listener = listener;

    // A real channel takes long enough for the scripts to be listening when it is ready.
    public void Initialise() => Framework.WhenScriptsRun(() => Answer(game => game.onInitSuccess()));

    public void ShowPrivacyAgreement() =>
        Ask(
            "This channel sends nothing about you anywhere. Go on?",
            game => game.onPrivaceAgree(),
            game => game.onPrivaceRefuse()
        );

    public void LogIn() =>
        Answer(game => game.onLoginSuccess(UserId, RandomNumberGenerator.GetHexString(32, lowercase: true)));

    public void LogOut() => Answer(game => game.onLogoutSuccess());

    public void Pay(ChannelOrder order, ChannelRole role) =>
        Ask(
            $"Pretend that {role.Name} pays {order.Amount} for {order.ProductName}? No money is taken.",
            game => game.onPaySuccess(),
            game => game.onPayCancel()
        );

    public void ReportRole(RoleEvent happened, ChannelRole role) =>
        Log.Info(
            $"{Title}: {happened} {role.Name}, level {role.Level}, VIP {role.VipLevel}, balance {role.Balance}, on {role.ServerName}"
        );

    public void ShowExitDialog() => Ask("Leave the game?", game => game.onExitSuccess(), _ => { });

    public void ExitGame() => Application.Quit();

    private void Ask(string question, Action<IChannelListener> yes, Action<IChannelListener> no) =>
        Answer(game => (dialogs.Confirm(Title, question) ? yes : no)(game));

    // In the next frame, since a real channel never answers inside the request either.
    private void Answer(Action<IChannelListener> result) =>
        MainThread.Post(() =>
        {
            if (listener is not null)
                result(listener);
        });
}
