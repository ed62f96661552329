using System.Globalization;
using Tarvek.Client.Device.Hosting;
using Tarvek.Engine.Storage;

namespace Tarvek.Desktop.Hosting;

/// <summary>
/// A desktop knows no location of its own. The stored setting "DesktopLocation" may give one as "latitude,longitude"
/// in degrees; without it the location is switched off.
/// </summary>
public sealed class SettingLocation : ILocationService
{
    public const string PositionKey = "DesktopLocation";

    public bool IsEnabledByUser => Position is not null;

    public LocationStatus Status { get; private set; }

    public (float Latitude, float Longitude) LastLocation { get; private set; }

    private static (float, float)? Position =>
        Settings.GetString(PositionKey).Split(',') is [var latitude, var longitude]
        && float.TryParse(latitude, NumberStyles.Float, CultureInfo.InvariantCulture, out var north)
        && float.TryParse(longitude, NumberStyles.Float, CultureInfo.InvariantCulture, out var east)
            ? (north, east)
            : null;

    public void Start()
    {
        if (Status is LocationStatus.Initializing or LocationStatus.Running)
            return;

        // A real fix takes a while: the first frame after starting still finds the service initialising.
        Status = LocationStatus.Initializing;
        MainThread.Post(TakeFix);
    }

    public void Stop() => Status = LocationStatus.Stopped;

    private void TakeFix()
    {
        if (Status != LocationStatus.Initializing)
            return;

        if (Position is { } position)
            (LastLocation, Status) = (position, LocationStatus.Running);
        else
            Status = LocationStatus.Failed;
    }
}
