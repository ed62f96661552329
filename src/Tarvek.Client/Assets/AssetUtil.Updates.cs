using Tarvek.Client.Assets.Updates;
using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Core.Collections;
using Tarvek.Engine.Storage;
using static Tarvek.Client.Assets.Updates.ResUpdate;

namespace Tarvek.Client.Assets;

internal sealed partial class AssetUtil
{
    private const int EveryGroup = -1;
    private const int Failed = -1;
    private const int Kibibyte = 1024;

    private static readonly ResUpdate downLoadManager = new();

    private static PriorityQueue<AssetsData>? updateAssets;
    private static AssetsXml? cachedAssetData;
    private static int maxResVersion;
    private static int toResVersion;
    private static long totalDownloadSize;

    private static PriorityQueue<AssetsData> Queue => updateAssets ??= new(new AssetDataComparer());

    /// <summary>Compares the device with patch newPatch, up to a group (-1: all). Reports (2, 1) for nothing to do, (7, KiB) for a prepared download, and 3, 5 or -1 for a failure.</summary>
    public static void CheckAndStartUpdate(string url, int newPatch, int callback, int resVersion)
    {
        totalDownloadSize = 0;
        toResVersion =
            resVersion == EveryGroup
                ? EveryGroup
                : Math.Max(resVersion, Settings.GetInt(VersionKeys.LastResVersion, resVersion));

        var localPatch = ReadCachedList() is null
            ? cachedVersion
            : Math.Max(cachedVersion, Settings.GetInt(VersionKeys.LastCachedPatch, cachedVersion));
        if (localPatch < newPatch)
            DownloadAssetVersion(url, newPatch, callback);
        else
            DoCheckAndUpdate(url, callback);
    }

    /// <summary>Starts the prepared download up to a group (-1: all), or keeps it paused; reports 1 for each file, then 2, or 8 at the limit. Returns the KiB to fetch.</summary>
    public static int StartUpdate(int callback, int resVersion, bool bPause)
    {
        toResVersion = resVersion == EveryGroup ? maxResVersion : Math.Min(resVersion, maxResVersion);
        totalDownloadSize = 0;
        var kibibytes = GetTotalDownloadSize();
        if (totalDownloadSize <= 0)
            return 0;

        downLoadManager.SetCallback(callback);
        downLoadManager.ResetDownloadedSize();
        downLoadManager.SetPause(bPause);
        return kibibytes;
    }

    /// <summary>The KiB to fetch for the groups up to the limit.</summary>
    public static int GetTotalDownloadSize()
    {
        if (totalDownloadSize == 0 && updateAssets is { } queue)
            totalDownloadSize = Enumerable
                .Range(0, queue.Count)
                .Select(i => queue[i])
                .Where(IsWanted)
                .Sum(data => (long)data.Size);
        return (int)(totalDownloadSize / Kibibyte);
    }

    /// <summary>The KiB received since the download was started or reset.</summary>
    public static int GetDownloadedSize() => (int)(downLoadManager.GetDownloadedSize() / Kibibyte);

    /// <summary>The last failure: 0 none, 1 aborted, 3 no space, 5 a file failed, 6 no network.</summary>
    public static int GetErrorCode() => downLoadManager.GetErrorCode();

    /// <summary>Whether a script pack was downloaded since the download was prepared.</summary>
    public static bool IsLuaChanged() => downLoadManager.HasLuaFile();

    /// <summary>Goes on with a download that has stopped.</summary>
    public static void RetryUpdate() => downLoadManager.Retry();

    /// <summary>Pauses the download after the present file, or resumes it.</summary>
    public static void PauseDownloadByManual(bool bValue) => downLoadManager.SetPause(bValue);

    /// <summary>Stops the download and drops its queue.</summary>
    public static void AbortDownload() => downLoadManager.Abort();

    /// <summary>Clears the download's progress, its flags and its callback id.</summary>
    public static void ResetDownload() => downLoadManager.Reset();

    /// <summary>Empties the download queue.</summary>
    public static void ClearAssets2Download() => updateAssets?.Clear();

    /// <summary>Queues a bundle for StartDownload; false when it is not registered or not in group 1.</summary>
    public static bool PushAsset2Download(string? name)
    {
        if (Registry.GetAssetInfo(name) is not { pkg: <= 1 } entry)
            return false;

        Queue.Push(entry);
        return true;
    }

    /// <summary>Downloads the queued bundles from a server at once, reporting to callback id 0.</summary>
    public static void StartDownload(string downPath)
    {
        (var queue, updateAssets) = (updateAssets, null);
        downLoadManager.DownLoadAssets(queue, downPath, AssetManager.AssetPersistentPath, callback: 0, bConfirm: true);
    }

    /// <summary>Downloads one bundle from the server of the last prepared download. Reports (1, 0), 3 or 5 for a failure, or -1 without such a bundle or server.</summary>
    public static void DownloadAB(string? resName, int callback)
    {
        if (Registry.GetAssetInfo(resName) is { } entry && downLoadManager.KnowsServer)
            downLoadManager.DownloadToCache(entry, (state, _) => DoCallback(callback, (int)state, size: 0));
        else
            DoCallback(callback, Failed, size: 0);
    }

    /// <summary>Whether a bundle's version is above 0; an unregistered name is an error.</summary>
    public static bool NeedDownloadAB(string resName) => AssetManager.AssetsInfo[resName].Version > 0;

    /// <summary>Sets a bundle's version, size in bytes and group, registering it if it is new.</summary>
    public static void UpdateAssetVerion(string name, int version, int size, int pkg)
    {
        var entry = Registry.GetOrAddAssetInfo(name);
        (entry.Version, entry.Size, entry.pkg) = (version, size, pkg);
    }

    /// <summary>Says up to which group the package carries its bundles (-1: all); a check fetches the later ones.</summary>
    public static void SetInnerResVersion(int resVersion) => AssetManager.InnerResVersion = resVersion;

    /// <summary>Sets the version list for the next check to use if none has been downloaded.</summary>
    public static void SetAssetData(AssetsXml? data) => cachedAssetData = data;

    /// <summary>Whether a bundle, and if asked its dependencies, should be on the device.</summary>
    public static bool IsAssetExist(string? resName, bool bRecursive) => Registry.IsAssetExist(resName, bRecursive);

    /// <summary>Whether a bundle, and if asked its dependencies, is registered and not queued for download.</summary>
    public static bool IsAssetUpToDate(string? resName, bool bRecursive) =>
        Registry.IsAssetUpToDate(resName, bRecursive, bLog: false);

    /// <summary>The folder of the downloaded bundles, with its closing "/".</summary>
    public static string AssetPersistentPath() => AssetManager.AssetPersistentPath;

    /// <summary>Has no effect.</summary>
    public static void UpdateVersion() { }

    /// <summary>Whether a file's group is within the present limit.</summary>
    internal static bool IsWanted(AssetsData data) => toResVersion == EveryGroup || data.pkg <= toResVersion;
}
