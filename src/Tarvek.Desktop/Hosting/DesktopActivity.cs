using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Tarvek.Client.Device.Hosting;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;
using static SDL.SDL3;

namespace Tarvek.Desktop.Hosting;

/// <summary>Stands where a phone's activity would, and answers with what a desktop has.</summary>
public sealed class DesktopActivity(string appVersion) : IHostActivity
{
    private const string DeviceIdKey = "DesktopDeviceId";

    /// <summary>A random id of this installation, which says nothing about the machine.</summary>
    private static string DeviceId
    {
        get
        {
            if (!Settings.Has(DeviceIdKey))
                Settings.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Settings.GetString(DeviceIdKey);
        }
    }

    private static IPAddress LocalAddress =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .FirstOrDefault(
                address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address),
                IPAddress.Loopback
            );

    /// <summary>The charge in percent; 100 on a machine without a battery.</summary>
    private static unsafe int Battery
    {
        get
        {
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? 100 : percent;
        }
    }

    public void Call(string method, string? argument = null)
    {
        switch (method)
        {
            case "GetVersion":
                Answer($"{appVersion}#{DeviceId}#0#0#{LocalAddress}");
                break;
            case "GetBattery":
                Answer($"{Battery}");
                break;
            case "GetNotchSize":
                Answer("0#0");
                break;
            case "CopyToClipboard":
                Clipboard.Text = argument ?? "";
                break;
            default:
                Log.Info($"The desktop has nothing to do for {method}.");
                break;
        }

        void Answer(string payload) => Host.Post($"{method}${payload}");
    }

    /// <summary>The program's private memory, in megabytes.</summary>
    public float GetMemory()
    {
        using var program = System.Diagnostics.Process.GetCurrentProcess();
        return program.PrivateMemorySize64 / (1024f * 1024f);
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"{address.Scheme} addresses cannot be opened here: {SDL_GetError()}");
    }
}
