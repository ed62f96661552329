/*
 * On its first frame the component registers as the channel's listener, then initialises the
 * channel or first shows the privacy agreement. Successful initialisation records the channel's
 * id, requests the app configuration and releases a login that was waiting. Login, logout and
 * payment results go through Reply to the SDKMsgManager on the same object, while a confirmed exit
 * or a refused agreement makes the channel end the game.
 */
using System.Text.Json.Nodes;
using Tarvek.Client.Core;
using Tarvek.Client.Device.Hosting;
using Tarvek.Engine.Storage;
using static Tarvek.Client.Device.SDKMsgManager;

namespace Tarvek.Client.Device.Channel;

/// <summary>Starts the channel, and turns its results into the JSON replies that the scripts read.</summary>
internal sealed class ChannelSDKEventHandle : Component, IChannelListener
{
    private const string PrivacyAgreedKey = "ShowPrivace";
    private const int Succeeded = 0;
    private const int Failed = 1;

    private bool isSdkInited;
    private bool isReqLogin;

    private static IChannelSdk Sdk => Host.Current.Channel;

    private GGameManager Game => GetComponent<GGameManager>()!;

    private SDKMsgManager Bridge => GetComponent<SDKMsgManager>()!;

    /// <summary>
    /// The pattern binds before the &amp;&amp;, so the stored key matters for both ids, and other
    /// ids never need the agreement.
    /// </summary>
    private bool NeedsPrivacyAgreement => Game.gId is 2000005 or 2000006 && !Settings.Has(PrivacyAgreedKey);

    /// <summary>Logs in, or remembers to do so once the channel is ready.</summary>
    public void login()
    {
        // A call before initialisation leaves the flag set for onInitSuccess to act on; that
        // second call clears it.
        isReqLogin = !isSdkInited;
        if (isSdkInited)
            Sdk.LogIn();
    }

    public void ReplyWithAppConfig() =>
        Reply(Succeeded, enFucMsg.getappconfigBtn, ("gid", Game.gId), ("pid", Game.pId));

    public void onInitSuccess()
    {
        isSdkInited = true;
        // The id is stored before a waiting login starts, because account replies carry it in both
        // pid and uid.
        Game.pId = Sdk.ChannelType;
        Bridge.SendToSDK(enFucMsg.getappconfigBtn, "");
        if (isReqLogin)
            login();
    }

    public void onLoginSuccess(string userId, string token) => ReplyWithAccount(enFucMsg.loginBtn, userId, token);

    public void onSwitchAccountSuccess(string userId, string token)
    {
        Log.Info($"onSwitchAccountSuccess-{userId}");
        ReplyWithAccount(enFucMsg.floatWin_changeAccount, userId, token);
    }

    public void onLoginFailed() => Reply(Failed, enFucMsg.loginBtn);

    public void onLogoutSuccess() => Reply(Succeeded, enFucMsg.floatWin_logout);

    public void onPaySuccess() => Reply(Succeeded, enFucMsg.payBtn);

    public void onPayFailed() => Reply(Failed, enFucMsg.payBtn);

    public void onExitSuccess() => Sdk.ExitGame();

    public void onPrivaceAgree()
    {
        Settings.SetInt(PrivacyAgreedKey, 1);
        Sdk.Initialise();
    }

    public void onPrivaceRefuse() => Sdk.ExitGame();

    protected override void OnFirstFrame()
    {
        Sdk.SetListener(this);
        if (NeedsPrivacyAgreement)
            Sdk.ShowPrivacyAgreement();
        else
            Sdk.Initialise();
    }

    /// <summary>
    /// The uid joins user and channel: user "42" on channel 7 becomes "42#7".
    /// </summary>
    private void ReplyWithAccount(enFucMsg code, string userId, string token) =>
        Reply(Succeeded, code, ("token", token), ("gid", Game.gId), ("pid", Game.pId), ("uid", $"{userId}#{Game.pId}"));

    private void Reply(int state, enFucMsg code, params ReadOnlySpan<(string Key, JsonNode Value)> details)
    {
        var reply = new JsonObject { ["state"] = state, ["codeType"] = (int)code };
        foreach (var (key, value) in details)
            reply[key] = value;
        Bridge.ResponseAppointData(reply.ToJsonString());
    }
}
