using System.Text.RegularExpressions;
using Tarvek.Client.Core;
using Tarvek.Client.Device.Channel;
using Tarvek.Client.Device.Hosting;
using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;

namespace Tarvek.Client.Device;

/// <summary>The one door to the host and to the publisher's channel: requests go out by id, and answers come back by name.</summary>
internal sealed partial class SDKMsgManager : Component
{
    private const float ExitDialogPause = 1;

    private static SDKMsgManager? instance;

    private readonly Dictionary<string, SDKMsgListener?> base_listener = [];
    private ChannelSDKEventHandle handler = null!;
    private int sdkCallBack;
    private float lastEscapeTime;

    public delegate void SDKMsgListener(string payload);

    /// <summary>The bridge; without one, logs an error and gives null.</summary>
    public static SDKMsgManager? Instance
    {
        get
        {
            if (!instance.IsAlive())
                Log.Error("SDKMsgManager Instance null !!!");
            return instance.OrNull();
        }
    }

    private static IChannelSdk Sdk => Host.Current.Channel;

    [GeneratedRegex("""(?<="token"\s*:\s*")(?:[^"\\]|\\.)*""")]
    private static partial Regex TokenValue { get; }

    /// <summary>Has <paramref name="listener"/> hear the host's messages of this name, in place of any earlier one.</summary>
    public void RegisterListener(enFucMsg type, SDKMsgListener? listener) => base_listener[type.ToString()] = listener;

    public void RemoveListener(enFucMsg type) => base_listener.Remove(type.ToString());

    public void SetSdkCallBack(int callBack) => sdkCallBack = callBack;

    public string GetIPv6(string host) => $"{host}&&ipv4";

    public void ReqAppointData(enFucMsg code, string param) => SendToSDK(code, param);

    /// <summary>Sends a request to the host or the channel. An id that is only a name does nothing.</summary>
    public void SendToSDK(enFucMsg type, string msg)
    {
        if (GGameManager.Instance is { NoSDK: true })
            return;

        switch (type)
        {
            case >= enFucMsg.IMInit and <= enFucMsg.TakePickChoose:
            case enFucMsg.GetNotchSize or enFucMsg.GetVersion or enFucMsg.GetBattery or enFucMsg.VendorPush:
                Host.Current.Activity.Call(type.ToString(), msg.Length == 0 ? null : msg);
                break;
            case enFucMsg.loginBtn or enFucMsg.changeAccountBtn:
                handler.login();
                break;
            case enFucMsg.payBtn:
                var request = new ChannelRequest(msg);
                Sdk.Pay(request.Order, request.Payer);
                break;
            case enFucMsg.logoutBtn:
                Sdk.LogOut();
                break;
            case enFucMsg.showExit:
                ShowExitDialog();
                break;
            case enFucMsg.creatRoleBtn:
                Sdk.ReportRole(RoleEvent.Created, new ChannelRequest(msg).NewRole);
                break;
            case enFucMsg.submitDataBtn:
                Sdk.ReportRole(RoleEvent.EnteredGame, new ChannelRequest(msg).FullRole);
                break;
            case enFucMsg.upgradeDataBtn:
                Sdk.ReportRole(RoleEvent.Updated, new ChannelRequest(msg).FullRole);
                break;
            case enFucMsg.getappconfigBtn:
                handler.ReplyWithAppConfig();
                break;
        }
    }

    /// <summary>Takes a message of the host: a name, "$" and a payload, which ends at any further "$".</summary>
    public void SDKListener(string msg)
    {
        var fields = msg.Split('$', 3);
        if (!base_listener.TryGetValue(fields[0], out var listener))
            Log.Error($"{fields[0]} func not register");
        else if (listener is null)
            Log.Error(" Bad func");
        else
            listener(fields.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>Hands a reply of the channel to the scripts.</summary>
    public void ResponseAppointData(string msg)
    {
        if (sdkCallBack == 0)
        {
            Log.Error("没有注册lua回调");
            return;
        }

        Log.Warning($"收到sdk消息:{TokenValue.Replace(msg, "***")}");
        GlobalCallback.Callback(sdkCallBack, msg);
    }

    protected override void OnCreated()
    {
        instance = this;
        handler = SceneObject.AddComponent<ChannelSDKEventHandle>();
    }

    protected override void Update()
    {
        if (lastEscapeTime > 0)
            lastEscapeTime -= Time.Delta;
        if (Application.Platform == PlatformKind.Android && Keyboard.WentDown(Key.Escape))
            ShowExitDialog();
    }

    protected override void OnDestroyed() => base_listener.Clear();

    private void ShowExitDialog()
    {
        if (!Sdk.HasExitDialog)
            return;

        // One press of the back key reaches here twice, through the game manager and through this component.
        if (Application.Platform == PlatformKind.Android)
        {
            if (lastEscapeTime > 0)
                return;
            lastEscapeTime = ExitDialogPause;
        }
        Sdk.ShowExitDialog();
    }
}
