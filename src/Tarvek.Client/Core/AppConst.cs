/*
 * Holds fixed settings as compile-time constants beside process-wide static fields that can be
 * reassigned while the program runs. BuildVeskData reads its fields afresh on each call, so they
 * must be set before it is called.
 */
namespace Tarvek.Client.Core;

/// <summary>The framework's constants, and values that the scripts keep here.</summary>
[ScriptClass]
internal static class AppConst
{
    public const bool DebugMode = false;
    public const bool ExampleMode = true;
    public const bool UpdateMode = false;
    public const bool LuaByteMode = false;
    public const bool LuaBundleMode = true;
    public const int TimerInterval = 1;
    public const int GameFrameRate = 30;
    public const string AppName = "Tarvek";
    public const string LuaTempDir = "Lua/";
    /// <summary>
    /// A separate literal, not built from AppName, so changing one leaves the other as it is.
    /// </summary>
    public const string AppPrefix = "Tarvek_";
    public const string WebUrl = "http://localhost:6688/";
    public const string LuaABPath = "script/";
    public const int MiniPkg = 6;

    public static string UserId = "";
    public static int SocketPort;
    public static string SocketAddress = "";
    public static string LuaProName = "TNKB";

    /// <summary>
    /// With these nine defaults untouched, BuildVeskData gives "1_0_3_0_0_0_0_0_0".
    /// </summary>
    public static string VeskAppId = "1";
    public static string VeskAppVersion = "0";
    public static string VeskAppPlatform = "3";
    public static string VeskAppChannel = "0";
    public static string VeskAppDeviceId = "0";
    public static string VeskAppDeviceId1 = "0";
    public static string VeskAppDeviceId2 = "0";
    public static string VeskAppIp = "0";
    /// <summary>
    /// Joined last. A null or empty value still keeps its separator, so positions hold, but an
    /// underscore inside a value is not escaped and reads as another field.
    /// </summary>
    public static string VeskAppAccountId = "0";

    /// <summary>The nine statistics fields of the publisher, joined by "_".</summary>
    public static string BuildVeskData() =>
        string.Join(
            '_',
            VeskAppId,
            VeskAppVersion,
            VeskAppPlatform,
            VeskAppChannel,
            VeskAppDeviceId,
            VeskAppDeviceId1,
            VeskAppDeviceId2,
            VeskAppIp,
            VeskAppAccountId
        );
}
