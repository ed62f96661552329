using Tarvek.Client.Script;

namespace Tarvek.Client.Device;

/// <summary>Tells the scripts when the game goes into the background. The framework itself schedules no notifications.</summary>
internal static class NotificationFunction
{
    private static int callBack;

    public static void SetLuaNotificationCallBack(int id) => callBack = id;

    public static void RegisterNotification()
    {
        if (callBack > 0)
            GlobalCallback.Callback(callBack);
    }
}
