namespace Tarvek.Client.Device.Hosting;

/// <summary>The device's idea of where it is.</summary>
public interface ILocationService
{
    /// <summary>Whether the user lets the game know the location.</summary>
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>Degrees of the last fix; meaningful while <see cref="Status"/> is running.</summary>
    (float Latitude, float Longitude) LastLocation { get; }

    /// <summary>Begins to find the location; the fix comes later.</summary>
    void Start();

    void Stop();
}
