namespace Tarvek.Engine.Content.Bundles;

/// <summary>
/// An open bundle of content files. Its assets may refer to those of any other bundle that is open when they are
/// loaded. Once unloaded it counts as destroyed.
/// </summary>
public sealed class Bundle : EngineObject
{
    private static readonly List<Bundle> open = [];

    private readonly BundleArchive archive;
    private bool keepsAssets;

    private Bundle(BundleArchive archive)
    {
        (this.archive, Name, Assets) = (archive, archive.Name, new BundleAssets(archive));
        open.Add(this);
    }

    public override string Name { get; set; }

    public AssetSource Assets { get; }

    /// <summary>How many bundles are open.</summary>
    public static int OpenCount => open.Count;

    /// <summary>The contents of the open bundles, the newest first.</summary>
    internal static IEnumerable<AssetSource> OpenSources => Enumerable.Reverse(open).Select(bundle => bundle.Assets);

    /// <inheritdoc cref="BundleArchive.Open(string, int, BundleSeal?)"/>
    public static Bundle? Open(string path, int offset = 0, BundleSeal? seal = null) =>
        Of(BundleArchive.Open(path, offset, seal));

    /// <summary>Opens downloaded bytes; null unless they are a bundle that the running game's key signed.</summary>
    public static Bundle? FromBytes(byte[] bytes) => Of(BundleArchive.Open(bytes, BundleSeal.OfGame()));

    /// <summary>As <see cref="Open"/>, ending in a later frame.</summary>
    public static BundleOpening OpenAsync(string path, int offset = 0, BundleSeal? seal = null) =>
        new(path, offset, seal);

    /// <summary>Closes the bundle, and either destroys the assets taken from it or leaves them to whoever took them.</summary>
    public void Unload(bool destroyAssets)
    {
        keepsAssets = !destroyAssets;
        DestroyNow();
    }

    internal static Bundle? Of(BundleArchive? archive) => archive is null ? null : new Bundle(archive);

    private protected override void TearDown()
    {
        open.Remove(this);
        Assets.Release(destroyAssets: !keepsAssets);
        archive.Dispose();
    }
}
