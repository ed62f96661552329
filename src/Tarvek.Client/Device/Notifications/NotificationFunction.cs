using Tarvek.Client.Script;

namespace Tarvek.Client.Device.Notifications;

/// <summary>Tells the scripts when the game goes into the background. The framework itself schedules no notifications.</summary>
internal static class NotificationFunction
{
    private static int callBack;

    /// <summary>Keeps the id that hears of the game going away, and readies the notifications.</summary>
    public static void SetLuaNotificationCallBack(int id)
    {
        callBack = id;
        NotificationManager.Instance.Init();
    }

    /// <summary>Lets the scripts prepare what they would show while the game is away; nothing before they set an id.</summary>
    public static void RegisterNotification()
    {
        if (callBack > 0)
            GlobalCallback.Callback(callBack);
    }

    public static void CleanNotification() => NotificationManager.Instance.ClearLocalNotifications();
}
