namespace Tarvek.Client.Device.Notifications;

/// <summary>
/// Local notifications and push tags. The game schedules none: these operations keep their names for a platform that
/// wants them, and do nothing.
/// </summary>
internal sealed class NotificationManager
{
    /// <summary>Set once the scripts have readied notifications; never cleared.</summary>
    public static bool bInitialized { get; private set; }

    public static NotificationManager Instance => field ??= new();

    public bool Init() => bInitialized = true;

    public bool IsInited() => bInitialized;

    public void AddLocalNotification(string message, int delayMs) { }

    public void ClearLocalNotifications() { }
}
