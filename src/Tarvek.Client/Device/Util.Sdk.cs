using Tarvek.Client.Core;
using Tarvek.Client.Device;
using Tarvek.Engine.Platform;
using static Tarvek.Client.Device.SDKMsgManager;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>The publisher's statistics text.</summary>
    public static string OrluParam => AppConst.BuildVeskData();

    /// <summary>Sets the callback that receives the channel's replies as JSON text.</summary>
    public static void SetSdkCallBack(int idx) => SDKMsgManager.Instance?.SetSdkCallBack(idx);

    /// <summary>Sends a request by id: 14 log in, 16 pay, 18 log out, 19 exit, 21 to 23 role reports, 25 configuration.</summary>
    public static void ReqSdkAppoint(int code, string? param) =>
        SDKMsgManager.Instance?.ReqAppointData((enFucMsg)code, param ?? "");

    /// <summary>Shows the channel's exit dialog; on Android only.</summary>
    public static void ClickExitGame()
    {
        if (Application.Platform == PlatformKind.Android)
            SDKMsgManager.Instance?.ReqAppointData(enFucMsg.showExit, "showExit");
    }

    /// <summary>Hands a text to the phone maker's push service; on phones only.</summary>
    public static void VendorPush(string msg)
    {
        if (Application.IsMobile)
            SDKMsgManager.Instance?.SendToSDK(enFucMsg.VendorPush, msg);
    }
}
