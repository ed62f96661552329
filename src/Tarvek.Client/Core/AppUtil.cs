using System.Net.NetworkInformation;
using Tarvek.Client.Device.Hosting;
using Tarvek.Engine.Platform;

namespace Tarvek.Client.Core;

/// <summary>The scripts' view of the application and its platform.</summary>
[ScriptClass]
internal static partial class AppUtil
{
    private const int NotReachable = 0;
    private const int ByCarrier = 1;
    private const int ByLocalNetwork = 2;

    // The start flags. The game manager sets them, and the scripts may change them.
    public static bool UseStreaming,
        UseBattleTest,
        CloseGuide,
        CloseNtm,
        CloseUpdate,
        NewServer;

    /// <summary>Whether any network is connected.</summary>
    public static bool NetAvailable => internetReachability() != NotReachable;

    /// <summary>Whether a wired or wireless local network is connected.</summary>
    public static bool IsWifi => internetReachability() == ByLocalNetwork;

    /// <summary>The platform number: 2 desktop, 8 iPhone, 11 Android.</summary>
    public static int platform => (int)Application.Platform;

    /// <summary>Whether the platform is iPhone.</summary>
    public static bool isApplePlatform => Application.Platform == PlatformKind.IPhone;

    /// <summary>Whether the platform is a phone.</summary>
    public static bool isMobilePlatform => Application.IsMobile;

    /// <summary>Always 0.</summary>
    public static int iOSDeviceGeneration => 0;

    /// <summary>Whether requests to the host and the channel are switched off.</summary>
    public static bool isNoSDK => GGameManager.Instance is { NoSDK: true };

    /// <summary>Always false: there is no editor.</summary>
    public static bool isEditor => false;

    /// <summary>Despite its name, the same as isEditor.</summary>
    public static bool isPlayer => isEditor;

    /// <summary>Always true.</summary>
    public static bool isPlaying => true;

    /// <summary>The folder of files that last between runs.</summary>
    public static string persistentDataPath => Application.PersistentPath;

    /// <summary>The program's own folder.</summary>
    public static string dataPath => Application.DataPath;

    /// <summary>The folder of read-only files that came with the package.</summary>
    public static string streamingAssetsPath => Application.StreamingPath;

    /// <summary>The folder of files that may vanish between runs.</summary>
    public static string temporaryCachePath => Application.TemporaryPath;

    /// <summary>Whether frames go on while the window lacks the focus.</summary>
    public static bool runInBackground
    {
        get => Application.RunInBackground;
        set => Application.RunInBackground = value;
    }

    /// <summary>Frames a second to aim for; 0 or less follows the display.</summary>
    public static int targetFrameRate
    {
        get => Application.TargetFrameRate;
        set => Application.TargetFrameRate = value;
    }

    /// <summary>The engine's version.</summary>
    public static string engineVersion() => typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The package's content folder as this platform writes it, with its closing "/".</summary>
    public static string AppContentPath() => Util.AppContentPath();

    /// <summary>How the device is connected: 0 not at all, 1 by a carrier's data service, 2 by a local network.</summary>
    public static int internetReachability() =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter =>
                adapter.NetworkInterfaceType switch
                {
                    NetworkInterfaceType.Loopback => NotReachable,
                    NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 =>
                        ByCarrier,
                    _ => ByLocalNetwork,
                }
            )
            .Append(NotReachable)
            .Max();

    /// <summary>Opens an address such as "https://..." with the platform; anything that is not one logs an error.</summary>
    public static void OpenURL(string url)
    {
        // A bare path would parse as a file address, so the scheme has to be spelt out.
        if (
            Uri.TryCreate(url, UriKind.Absolute, out var address)
            && url.StartsWith(address.Scheme, StringComparison.OrdinalIgnoreCase)
        )
            Host.Current.Activity.OpenUrl(address);
        else
            Log.Error($"OpenURL - not an address - {url}");
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Application.Quit();

    /// <summary>Sets the graphic level, 1 to 3, without storing it.</summary>
    public static void SetGLv(int lv) => GGameManager.ApplyGraphicLevel(lv);

    /// <summary>Pings an array of { param1 = id, param2 = address } and calls back with the fastest id, or 0 when none answers.</summary>
    public static void PingMin(LuaTable ips, int cb)
    {
        using (ips)
            GGameManager.Instance?.PingMin(ips, cb);
    }

    /// <summary>Does nothing.</summary>
    public static void EnableSharePlatform(int id, bool active) { }

    /// <summary>Does nothing.</summary>
    public static void ApplySharePlatform() { }

    /// <summary>Has a function hear each log line as (message, stack, level) until the scripts restart: 0 information, 1 warning, 2 error.</summary>
    public static void RegisterLogCallback(LuaFunction callback)
    {
        Log.Written += Forward;

        void Forward(string message, string stack, LogLevel level)
        {
            if (callback.IsValid)
                callback.Call(message, stack, (int)level);
            else
                Log.Written -= Forward;
        }
    }

    /// <summary>Puts a text on the clipboard; on Android only, and not the empty text.</summary>
    public static void CopyToClipboard(string? content)
    {
        if (Application.Platform == PlatformKind.Android && !string.IsNullOrEmpty(content))
            Host.Current.Activity.Call("CopyToClipboard", content);
    }

    /// <summary>The program's command line as an array.</summary>
    public static string[] GetCommandLine() => Environment.GetCommandLineArgs();
}
