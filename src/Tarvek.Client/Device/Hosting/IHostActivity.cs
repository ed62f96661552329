using Tarvek.Client.Device.Photos;

namespace Tarvek.Client.Device.Hosting;

/// <summary>The program around the game: on a phone its activity. It answers through <see cref="Host.Post"/>.</summary>
public interface IHostActivity
{
    /// <summary>An id of this device that stays the same from run to run.</summary>
    string DeviceUniqueIdentifier { get; }

    /// <summary>Calls the host's method of this name, with one text or with no argument.</summary>
    void Call(string method, string? argument = null);

    /// <summary>Shows an address in whatever program the device has for it.</summary>
    void OpenUrl(Uri address);

    /// <summary>The memory that the game uses, as the host counts it (megabytes).</summary>
    float GetMemory();

    /// <summary>Asks the player for a file; <paramref name="closed"/> hears, on the main thread, whether one was chosen into <see cref="OpenFileName.file"/>.</summary>
    void GetOpenFileName(OpenFileName dialog, Action<bool> closed);
}
