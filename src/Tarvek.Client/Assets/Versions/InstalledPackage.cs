using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Storage;

namespace Tarvek.Client.Assets.Versions;

/// <summary>What start-up learns from the package: whether it is newly installed, and which bundles it has.</summary>
internal static class InstalledPackage
{
    /// <summary>The built-in text that holds "major.minor.patch".</summary>
    public const string BuildVersionAsset = "buildversion";

    /// <summary>A patch or group that nothing states.</summary>
    public const int Unknown = -1;

    /// <summary>Whether the last <see cref="LoadVersions"/> found the package's version list.</summary>
    public static bool HasVersionList { get; private set; }

    /// <summary>The package's "major.minor.patch" split at its dots; empty when it does not say.</summary>
    public static string[] BuildVersion => BuiltInAssets.ReadText(BuildVersionAsset)?.Split('.') ?? [];

    /// <summary>The package's version. Its group is the patch itself, unless the scripts have recorded one for this patch.</summary>
    public static (int Major, int Minor, int Patch, int Group) VersionCode()
    {
        var recorded = Settings.GetString(VersionKeys.BuildVersion).Split('.');
        var (recordedPatch, group) = recorded is [_, _, var third, var fourth, ..]
            ? (AssetsData.ReadNumber(third), AssetsData.ReadNumber(fourth))
            : (Unknown, Unknown);

        if ((BuildVersion is [_, ..] builtIn ? builtIn : recorded) is not [var major, var minor, var built, ..])
            return (0, 9, recordedPatch, group);

        var patch = AssetsData.ReadNumber(built);
        var isOwnGroup = patch != Unknown && patch != recordedPatch;
        return (AssetsData.ReadNumber(major), AssetsData.ReadNumber(minor), patch, isOwnGroup ? patch : group);
    }

    /// <summary>
    /// Wipes what earlier updates left if the package is new, and fills the registry from its version list and the
    /// download record. Start-up cannot go on unless <see cref="HasVersionList"/> is true afterwards.
    /// </summary>
    public static IEnumerator<Wait> LoadVersions()
    {
        HasVersionList = false;
        AssetManager.IsNewPackage = IsNew();
        if (AssetManager.IsNewPackage)
            WipeEarlierUpdates();

        var opening = Bundle.OpenAsync(AssetManager.AssetStreamingPath + AssetManager.AssetVersionName);
        yield return Wait.For(opening);
        if (AssetsXml.TakeFrom(opening.Bundle) is not { } list)
        {
            Log.Error("Res list no found!");
            yield break;
        }

        AssetManager.AssetsInfo.Clear();
        foreach (var entry in list.AssetsList.Values)
        {
            entry.pkg = Math.Max(entry.pkg, 1);
            AssetManager.Instance.SetAssetsInfo(entry);
        }
        AssetUtil.ReadVersion();
        HasVersionList = true;
    }

    private static bool IsNew()
    {
        if (!Settings.Has(VersionKeys.LastCachedPatch))
            return !File.Exists(DownloadRecord.FilePath);

        return !File.Exists(AssetManager.CachedListPath)
            || BuildVersion is [_, _, var patch, ..]
                && AssetsData.ReadNumber(patch) > Settings.GetInt(VersionKeys.LastCachedPatch);
    }

    private static void WipeEarlierUpdates()
    {
        Log.Info("new package");
        AssetManager.RemoveFullPackage();
        AssetUtil.ForgetPatches();
        Settings.Delete(VersionKeys.LastResVersion);
        if (Directory.Exists(AssetManager.AssetPersistentPath))
            Directory.Delete(AssetManager.AssetPersistentPath, recursive: true);
    }
}
