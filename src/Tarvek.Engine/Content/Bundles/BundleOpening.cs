namespace Tarvek.Engine.Content.Bundles;

/// <summary>
/// A bundle on its way to being open. Checking a seal reads the whole file and goes to another thread; without one only
/// the table of contents is read, which is done at the start of the next frame so that runs are repeatable.
/// </summary>
public sealed class BundleOpening : Operation
{
    internal BundleOpening(string path, int offset, BundleSeal? seal)
    {
        if (seal is null)
        {
            MainThread.Post(() => Finish(BundleArchive.Open(path, offset)));
            return;
        }

        Task.Run(() =>
        {
            BundleArchive? archive = null;
            Guard.Run(() => archive = BundleArchive.Open(path, offset, seal));
            MainThread.Post(() => Finish(archive));
        });
    }

    /// <summary>The result once done; null when it did not open.</summary>
    public Bundle? Bundle { get; private set; }

    private void Finish(BundleArchive? archive)
    {
        Bundle = Bundle.Of(archive);
        Complete();
    }
}
