using System.Globalization;
using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Core;
using Tarvek.Client.Device.Hosting;
using Tarvek.Client.Device.Notifications;
using Tarvek.Client.Script;
using Tarvek.Engine.Platform;

namespace Tarvek.Client;

internal static partial class Util
{
    private const string BatteryFile = "/sys/class/power_supply/battery/capacity";
    private const string CrashChannel = "dev_test";
    private const int NoReading = -1;

    /// <summary>The location service, once the scripts have asked for it with GetGPS.</summary>
    private static ILocationService? locationService;

    /// <summary>Starts finding the location and calls back true, or false when the user keeps it from the game.</summary>
    public static void GetGPS(int callback)
    {
        locationService = Host.Current.Location;
        if (locationService.IsEnabledByUser)
        {
            locationService.Start();
            GlobalCallback.Callback(callback, true);
            return;
        }

        Engine.Diagnostics.Log.Info("用户没有开启GPS");
        GlobalCallback.Callback(callback, false);
    }

    /// <summary>Calls back (true, "latitude,longitude"), or (false, "") while the fix is still coming; (true, "") means no location.</summary>
    public static void GetGPSData(int callback)
    {
        switch (locationService?.Status)
        {
            case LocationStatus.Running:
                var (latitude, longitude) = locationService.LastLocation;
                locationService.Stop();
                GlobalCallback.Callback(
                    callback,
                    true,
                    string.Create(CultureInfo.InvariantCulture, $"{latitude},{longitude}")
                );
                break;
            case LocationStatus.Initializing:
                GlobalCallback.Callback(callback, false, "");
                break;
            default:
                // Before GetGPS there is no service to stop, and it counts as stopped.
                locationService?.Stop();
                Engine.Diagnostics.Log.Info("用户开启GPS失败");
                GlobalCallback.Callback(callback, true, "");
                break;
        }
    }

    /// <summary>The screen's width and height in pixels.</summary>
    public static Vector2 GetScreenSize() => Screen.Size;

    /// <summary>The megabytes in use as the phone counts them, whole; -1 elsewhere or when the phone cannot tell.</summary>
    public static int GetUseMemory()
    {
        if (Application.Platform != PlatformKind.Android)
            return NoReading;

        try
        {
            return (int)Host.Current.Activity.GetMemory();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return NoReading;
        }
    }

    /// <summary>Opens an address with the platform, such as a web page in the browser.</summary>
    public static void OpenUrl(string str) => AppUtil.OpenURL(str);

    /// <summary>The battery's charge in percent: 100 on a desktop, -1 on an iPhone or when it cannot be read.</summary>
    public static int GetBatteryLevel()
    {
        if (Application.Platform == PlatformKind.IPhone)
            return NoReading;
        if (Application.Platform != PlatformKind.Android)
            return 100;

        try
        {
            return int.Parse(File.ReadAllText(BatteryFile), CultureInfo.InvariantCulture);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Engine.Diagnostics.Log.Error($"Failed to read battery power;{failure.Message}");
            return NoReading;
        }
    }

    /// <summary>Keeps the id that hears when the game goes into the background.</summary>
    public static void SetLuaNotificationCallBack(int callBack) =>
        NotificationFunction.SetLuaNotificationCallBack(callBack);

    /// <summary>Does nothing: the game schedules no local notifications.</summary>
    public static void NotificationMessage(string message, int delayMs) =>
        NotificationManager.Instance.AddLocalNotification(message, delayMs);

    /// <summary>From now on, crash reports name this player and build, and exceptions are reported by themselves.</summary>
    public static void CrashReportInit(string user, double dbid, string name, int srvId, string appId)
    {
        var (major, minor, _, package) = InstalledPackage.VersionCode();
        Host.Current.Crashes.Start(
            new CrashContext(
                appId,
                CrashChannel,
                Version: $"{major}.{minor}.{package}",
                User: $"{srvId}_{user}_{(long)dbid}_{name}"
            )
        );
    }
}
