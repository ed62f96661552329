using Tarvek.Client.Device.Channel;

namespace Tarvek.Client.Device.Hosting;

/// <summary>What lies outside the engine on a device. Whoever starts the game supplies it.</summary>
public sealed record Host(IHostActivity Activity, IChannelSdk Channel, ICrashService Crashes, ILocationService Location)
{
    public static Host Current
    {
        get => field ?? throw new InvalidOperationException("The game was started without a host.");
        set;
    }

    /// <summary>Hands the game a message of the host: a name, "$" and a payload. Any thread may call it.</summary>
    public static void Post(string message) => MainThread.Post(() => SDKMsgManager.Instance?.SDKListener(message));
}
