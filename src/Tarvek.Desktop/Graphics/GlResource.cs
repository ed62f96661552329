using Tarvek.Engine.Rendering.Devices;

namespace Tarvek.Desktop.Graphics;

/// <summary>
/// The GL objects that stand for one asset. They are deleted once the asset is destroyed or collected, but by the
/// device, at a moment when its context is current.
/// </summary>
internal abstract class GlResource(DeviceAsset asset, GlResources owner) : IDisposable
{
    private readonly WeakReference<DeviceAsset> source = new(asset);
    private bool released;

    public GlResources Owner => owner;

    public bool IsWanted => !released && source.TryGetTarget(out _);

    public abstract int ObjectCount { get; }

    public void Dispose()
    {
        released = true;
        owner.NoteRelease();
    }

    public abstract void Delete();
}
