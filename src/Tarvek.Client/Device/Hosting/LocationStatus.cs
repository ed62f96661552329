namespace Tarvek.Client.Device.Hosting;

/// <summary>Where a location service stands.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}
