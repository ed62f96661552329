using System.Text.Json;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;

namespace Tarvek.Client.Assets;

internal sealed partial class AssetUtil
{
    private const string EveryOtherPlatform = "-1";

    /// <summary>The patch that the package's copies belong to.</summary>
    private static int cachedVersion;

    private static DownloadRecord? cachedVersionData;

    /// <summary>Whether every bundle is on the device: the package says so, or a finished update left its mark under this key.</summary>
    public static bool IsFullPackage(string key) => AssetManager.IsFullPackage(key);

    /// <summary>Stores the mark that every bundle is on the device.</summary>
    public static void SetFullPackage() => AssetManager.SetFullPackage();

    /// <summary>The patch server's address for this network type and platform, from the built-in "serverurl"; "" without one.</summary>
    public static string GetURL()
    {
        if (BuiltInAssets.ReadText("serverurl") is not { } table)
        {
            Log.Error("server url no found!");
            return "";
        }

        var netType = (int)Manager.NetType;
        if (
            JsonElement.Parse(table).TryGetProperty($"{netType}", out var servers)
            && (
                servers.TryGetProperty($"{(int)Application.Platform}", out var address)
                || servers.TryGetProperty(EveryOtherPlatform, out address)
            )
        )
            return address.ToString();
        throw new KeyNotFoundException($"serverurl has no address for this platform on network type {netType}.");
    }

    /// <summary>Has no effect: each check is given its address.</summary>
    public static void SetURL(string? url) { }

    /// <summary>Has no effect: each check is given its group limit.</summary>
    public static void SetResVersion(int resVesion) { }

    /// <summary>Forgets the downloaded version list and the download record, and aborts the download. Downloaded bundles stay.</summary>
    public static void ClearAllPatches()
    {
        ForgetPatches();
        AbortDownload();
    }

    internal static void ForgetPatches()
    {
        Settings.Delete(VersionKeys.LastCachedPatch);
        Settings.Delete(VersionKeys.BuildVersion);
        SafeFile.TryDelete(AssetManager.CachedListPath);
        SafeFile.TryDelete(DownloadRecord.FilePath);
        cachedVersionData = null;
    }

    /// <summary>Corrects the registry by what the package's "lastversion" and the download record say is on the device.</summary>
    internal static void ReadVersion()
    {
        var (_, _, patch, group) = InstalledPackage.VersionCode();
        cachedVersion = group == InstalledPackage.Unknown ? patch : group;

        var carried = new AssetsData();
        foreach (var text in BuiltInAssets.ReadText("lastversion")?.Split('|') ?? [])
        {
            if (carried.Parse(text))
                SetVersions(carried.Name, carried.Version, localVersion: 0);
        }
        Registry.NotePackagedVersions();

        if (File.Exists(DownloadRecord.FilePath))
            ApplyDownloadRecord();
    }

    /// <summary>Records finished downloads in the registry and on disk, and empties their list.</summary>
    internal static void SaveVersion(List<AssetsData>? downloadedDatas)
    {
        if (downloadedDatas is null or [])
            return;

        cachedVersionData ??= new DownloadRecord();
        foreach (var downloaded in downloadedDatas)
        {
            cachedVersionData.Add(downloaded.Name, downloaded.Version);
            SetVersions(downloaded.Name, downloaded.Version, downloaded.Version);
        }
        downloadedDatas.Clear();

        try
        {
            cachedVersionData.Write();
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault))
        {
            Log.Error("ver.json save failed!");
        }
    }

    private static void ApplyDownloadRecord()
    {
        cachedVersionData = DownloadRecord.Read();
        if (cachedVersionData is null)
        {
            Log.Warning("Load ver.json failed!");
            return;
        }

        foreach (var (name, version) in cachedVersionData.Downloads.OrderBy(download => download.Version))
        {
            if (Registry.IsFileCacheExist(name))
                SetVersions(name, version, version);
        }
    }

    private static void SetVersions(string name, int version, int localVersion)
    {
        var entry = Registry.GetOrAddAssetInfo(name);
        (entry.Version, entry.LocalVersion) = (version, localVersion);
    }
}
