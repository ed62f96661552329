using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Core;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Storage;

namespace Tarvek.Client.Assets;

/// <summary>The registry of every known bundle: its version, where its file lies, what it depends on, and how to open it.</summary>
internal sealed partial class AssetManager
{
    /// <summary>The built-in text whose presence says that the package carries every group.</summary>
    public const string FullPackageAsset = "full";

    private static string fullPackageKey = "fullpackage";
    private static bool bFullPackage;

    private AssetManager() { }

    public static AssetManager Instance { get; } = new();

    public static Dictionary<string, AssetsData> AssetsInfo { get; } = [];

    /// <summary>True from the start of a newly installed package until a newer version list has been downloaded.</summary>
    public static bool IsNewPackage { get; set; }

    /// <summary>The highest group that the package carries, as the scripts say; -1 for all.</summary>
    public static int InnerResVersion { get; set; }

    /// <summary>Until the scripts have loaded it, no bundle has dependencies.</summary>
    public BundleManifest? manifest { get; set; }

    /// <summary>Whether every bundle is on the device: the package says so, or a finished update left its mark under <paramref name="key"/>.</summary>
    public static bool IsFullPackage(string key)
    {
        if (bFullPackage || BuiltInAssets.ReadText(FullPackageAsset) is not null)
            return bFullPackage = true;

        fullPackageKey = key;
        return bFullPackage = Settings.Has(key);
    }

    public static void SetFullPackage()
    {
        bFullPackage = true;
        Settings.SetInt(fullPackageKey, 1);
        Settings.Save();
    }

    /// <summary>Removes the stored mark; this run goes on believing it.</summary>
    public static void RemoveFullPackage() => Settings.Delete(fullPackageKey);

    public AssetsData? GetAssetInfo(string? resName) => resName is null ? null : AssetsInfo.GetValueOrDefault(resName);

    public void SetAssetsInfo(AssetsData data) => AssetsInfo[data.Name] = data;

    public AssetsData GetOrAddAssetInfo(string resName) =>
        GetAssetInfo(resName) ?? (AssetsInfo[resName] = new AssetsData { Name = resName, pkg = 1 });

    public int GetAssetVersion(string resName) => GetAssetInfo(resName)?.Version ?? 0;

    /// <summary>Raises a bundle's version, and never lowers it.</summary>
    public void SetAssetVersion(string resName, int version)
    {
        if (GetAssetInfo(resName) is { } entry)
            entry.Version = Math.Max(entry.Version, version);
    }

    /// <summary>A bundle's group, or -1.</summary>
    public int GetAssetResVersion(string resName) => GetAssetInfo(resName)?.pkg ?? -1;

    /// <summary>Raises a bundle's local version, and never lowers it.</summary>
    public void SetAssetLocalVersoin(string resName, int localVersion)
    {
        if (GetAssetInfo(resName) is { } entry)
            entry.LocalVersion = Math.Max(entry.LocalVersion, localVersion);
    }

    /// <summary>Whether a bundle is registered and not queued for download; with <paramref name="bRecursive"/>, its dependencies too.</summary>
    public bool IsAssetUpToDate(string? resName, bool bRecursive, bool bLog)
    {
        if (GetAssetInfo(resName) is not { } entry)
            return false;

        if (entry.LocalVersion < 0 && bLog)
            Log.Warning($"res out of date, {resName}");
        return entry.LocalVersion >= 0
            && (!bRecursive || DependenciesOf(entry.Name).All(name => IsAssetUpToDate(name, bRecursive: false, bLog)));
    }

    /// <summary>Whether a bundle should be on the device; with <paramref name="bRecursive"/>, its dependencies too.</summary>
    public bool IsAssetExist(string? resName, bool bRecursive) =>
        GetAssetInfo(resName) is { } entry
        && (entry.LocalVersion <= 0 || IsFileCacheExist(entry.Name))
        && (bFullPackage || entry.pkg <= AppConst.MiniPkg)
        && (!bRecursive || DependenciesOf(entry.Name).All(name => IsAssetExist(name, bRecursive: false)));

    /// <summary>The direct and indirect dependencies of a bundle; null without a manifest.</summary>
    public string[]? GetAllDependencies(string resName) => manifest?.DependenciesOf(resName);

    /// <summary>As <see cref="GetAllDependencies"/>, but empty without a manifest.</summary>
    public string[] DependenciesOf(string resName) => GetAllDependencies(resName) ?? [];

    public bool HasDepend(string resName, string dn) => DependenciesOf(resName).Contains(dn);
}
