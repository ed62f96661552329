namespace Tarvek.Engine.Rendering.Devices;

/// <summary>An asset of which the graphics device keeps a copy, made when it is first drawn.</summary>
public abstract class DeviceAsset : Asset
{
    private int uploadedVersion;

    /// <summary>Changes whenever the device's copy goes out of date. It is never 0.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>The device's copy. Only the device sets it.</summary>
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>For the device: whether it must upload the asset again, which is then counted as done.</summary>
    public bool TakeChange()
    {
        if (uploadedVersion == Version)
            return false;

        uploadedVersion = Version;
        FrameCounters.Current.Uploads++;
        return true;
    }

    private protected void MarkChanged() => Version++;

    protected override void OnDestroyed()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
