using System.Net.Sockets;
using Tarvek.Client.Device;
using Tarvek.Engine.Platform;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>How to reach a host: an address, "&amp;&amp;", then "ipv4" or "ipv6".</summary>
    public static string GetIPv6(string Host) =>
        Application.Platform == PlatformKind.IPhone ? SDKMsgManager.Instance!.GetIPv6(Host) : $"{Host}&&ipv4";

    /// <summary>Takes a server's address and gives the one to use and its family, IPv4 (2) or IPv6 (23); unchanged and IPv4 on failure.</summary>
    public static int GetIPAndAddressFamily(LuaStack lua)
    {
        // Raw, so that it works with or without placeholders for the two results.
        var (NewServerIP, Family) = ChooseAddress(ServerIP: lua.ToText(1));
        lua.Push(NewServerIP);
        lua.Push(Family);
        return 2;
    }

    private static (string, AddressFamily) ChooseAddress(string ServerIP)
    {
        try
        {
            if (GetIPv6(ServerIP).Split("&&") is [var address, "ipv6", ..])
                return (address, AddressFamily.InterNetworkV6);
        }
        catch (Exception failure)
        {
            EngineLog.Error($"GetIPv6 error: {failure.Message}");
        }
        return (ServerIP, AddressFamily.InterNetwork);
    }
}
