using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Core;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;

namespace Tarvek.Client.Assets;

internal sealed partial class AssetManager
{
    /// <summary>The bundles whose files are being opened.</summary>
    private static readonly HashSet<string> Downlist = [];

    private readonly Dictionary<string, int> packagedVersions = [];

    /// <summary>How many loads have been asked for and have not called back yet.</summary>
    public static int LoadsPending { get; private set; }

    /// <summary>The bundles that no release of a single bundle closes.</summary>
    public HashSet<string> preloads { get; } = [];

    /// <summary>
    /// Counts a reference on a bundle and its dependencies, opens them, and calls back once, whether that worked or
    /// not: before returning if there is nothing to wait for.
    /// </summary>
    /// <param name="bUpToDate">In a full package, refuse a bundle of which a newer version is queued for download.</param>
    public void Down(string? resName, Action<object?>? onComplete, object? userData, bool bUpToDate)
    {
        if (
            string.IsNullOrEmpty(resName)
            || Require(resName) is not { } entry
            || (bUpToDate && IsRefusedAsStale(resName))
        )
        {
            onComplete?.Invoke(userData);
            return;
        }

        IncreaseReference(resName);
        LoadsPending++;
        GGameManager.Instance!.StartRoutine(DoDown(entry, onComplete, userData));
    }

    /// <summary>Counts a reference on a bundle and opens it before returning. Its dependencies are left alone.</summary>
    public void DownDirectly(string? resName, Action<object?>? onComplete, object? userData)
    {
        if (!string.IsNullOrEmpty(resName))
        {
            var held = Resource.Hold(resName);
            if (Resource.UseStreaming)
                held.ab ??= OpenCached(resName) ?? Bundle.Open(PackageFileOf(resName), PackagedOffset(PrefixName));
            GetOrAddAssetInfo(resName);
        }
        onComplete?.Invoke(userData);
    }

    /// <summary>Counts a reference on a bundle and on each of its dependencies.</summary>
    public void IncreaseReference(string resName)
    {
        Resource.Hold(resName);
        foreach (var dependency in DependenciesOf(resName))
            Resource.Hold(dependency);
    }

    /// <summary>Takes a reference off a bundle and each of its dependencies, closing nothing.</summary>
    public void DecreaseReference(string resName)
    {
        Resource.DecreaseReference(resName);
        foreach (var dependency in DependenciesOf(resName))
            Resource.DecreaseReference(dependency);
    }

    public void LoadManifest()
    {
        var name = TargetName(Application.Platform);
        if ((OpenCached(name) ?? Bundle.Open(AssetStreamingPath + ManifestName)) is not { } bundle)
            return;

        if (bundle.Assets.LoadFirst() is { } asset)
            manifest = asset as BundleManifest;
        bundle.Unload(destroyAssets: false);
    }

    /// <summary>Opens the downloaded copy of a bundle. Null when there is none, or when it fails its check and is discarded.</summary>
    public Bundle? OpenCached(string name)
    {
        if (CacheFileOf(name) is not { } path || !File.Exists(path))
            return null;

        var bundle = Bundle.Open(path, seal: BundleSeal.OfGame(name));
        if (bundle is null)
            DiscardCached(name, path);
        return bundle;
    }

    /// <summary>Notes the present versions as the package's, to which a bundle returns when its download proves damaged.</summary>
    public void NotePackagedVersions()
    {
        packagedVersions.Clear();
        foreach (var (name, entry) in AssetsInfo)
            packagedVersions[name] = entry.Version;
    }

    private AssetsData? Require(string name)
    {
        var entry = GetAssetInfo(name);
        if (entry is null)
            Log.Error($"Not exit bundle - {name}");
        return entry;
    }

    private bool IsRefusedAsStale(string name) =>
        !AppUtil.CloseUpdate && !IsAssetUpToDate(name, bRecursive: true, bLog: true) && bFullPackage;

    private IEnumerator<Wait> DoDown(AssetsData entry, Action<object?>? onComplete, object? userData)
    {
        try
        {
            foreach (var name in DependenciesOf(entry.Name))
            {
                if (Resource.ResList.GetValueOrDefault(name) is { ab: null } && Require(name) is { } dependency)
                    yield return Wait.For(Open(dependency));
            }
            yield return Wait.For(Open(entry));
        }
        finally
        {
            LoadsPending--;
        }
        onComplete?.Invoke(userData);
    }

    private IEnumerator<Wait> Open(AssetsData entry)
    {
        var name = entry.Name;
        while (Downlist.Contains(name))
            yield return Wait.EndOfFrame;
        if (Resource.GetRes(name) is not null)
            yield break;

        Downlist.Add(name);
        BundleOpening? opening = null;
        if (CacheFileOf(name) is { } cached && (entry.LocalVersion > 0 || File.Exists(cached)))
        {
            yield return Wait.For(opening = Bundle.OpenAsync(cached, seal: BundleSeal.OfGame(name)));
            if (opening.Bundle is null && File.Exists(cached))
            {
                DiscardCached(name, cached);
                opening = null;
            }
        }
        if (opening is null)
            yield return Wait.For(opening = Bundle.OpenAsync(PackageFileOf(name), PackagedOffset(PrefixName)));

        Store(name, opening.Bundle);
        Downlist.Remove(name);
    }

    private static void Store(string name, Bundle? bundle)
    {
        if (bundle is null)
        {
            Util.ShowNoResTip();
            Log.Error($"Res no found, name-{name}");
        }
        else if (!Resource.ResList.TryGetValue(name, out var held))
            Resource.AddRes(name, bundle);
        else if ((held.ab ??= bundle) != bundle)
            bundle.Unload(destroyAssets: true);
    }

    /// <summary>Later opens use the package's copy, and the next check fetches the bundle again.</summary>
    private void DiscardCached(string name, string path)
    {
        if (!IsBundle(name))
            return;

        Log.Error($"The downloaded copy of '{name}' is damaged or not signed for this game, and is discarded.");
        SafeFile.TryDelete(path);
        if (GetAssetInfo(name) is { } entry)
            (entry.Version, entry.LocalVersion) = (packagedVersions.GetValueOrDefault(name), 0);
    }
}
