/*
 * Works out which bundles the device must fetch and prepares their download. CheckAndStartUpdate
 * enters through DownloadAssetVersion when the local patch is too old, or else goes straight to
 * DoCheckAndUpdate, which compares the chosen list with the registry and fills the shared queue. A
 * filled queue is handed to the downloader and waits there for StartUpdate.
 */
using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Script;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Storage;
using static Tarvek.Client.Assets.Updates.ResUpdate;

namespace Tarvek.Client.Assets;

internal sealed partial class AssetUtil
{
    private static AssetsXml? ReadCachedList() => AssetsXml.TakeFrom(Registry.OpenCached(AssetsXml.BundleName));

    /// <summary>
    /// A readable list on disk wins; otherwise one given through SetAssetData stays in use.
    /// </summary>
    private static void LoadCachedAssetVersion() => cachedAssetData = ReadCachedList() ?? cachedAssetData;

    private static void DownloadAssetVersion(string url, int version, int callback)
    {
        // Fetched beside the kept list, which is replaced only once the new one has proved
        // readable.
        var temporary = AssetManager.AssetPersistentPath + TEMP_DIR + AssetsXml.BundleName;
        downLoadManager.Download(
            $"{url}{version}/{AssetsXml.BundleName}",
            temporary,
            new AssetsData(),
            hashCode: "",
            OnFetched
        );

        void OnFetched(FileDownloadState state, AssetsData _)
        {
            if (state == FileDownloadState.NoSpace)
                DoCallback(callback, (int)state, size: 0);
            else if (state != FileDownloadState.Finished || AssetsXml.TakeFrom(Bundle.Open(temporary)) is null)
                DoCallback(callback, Failed, size: 0);
            else if (!TryKeepList(temporary))
                GlobalCallback.Callback(callback, (int)FileDownloadState.Error);
            else
            {
                // Before the scripts hear the result, since they may check again or clear the patches at once.
                Settings.SetInt(VersionKeys.LastCachedPatch, version);
                AssetManager.IsNewPackage = false;
                DoCheckAndUpdate(url, callback);
            }
        }
    }

    private static bool TryKeepList(string fetched)
    {
        try
        {
            SafeFile.Write(AssetManager.CachedListPath, File.ReadAllBytes(fetched));
            return true;
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault))
        {
            return false;
        }
    }

    /// <summary>Queues what differs from the newest list, or from the registry itself when there is none.</summary>
    private static void DoCheckAndUpdate(string url, int callback)
    {
        LoadCachedAssetVersion();
        (var listed, cachedAssetData) = (cachedAssetData?.AssetsList ?? AssetManager.AssetsInfo, null);

        maxResVersion = 0;
        Queue.Clear();
        foreach (var wanted in listed.Values)
        {
            maxResVersion = Math.Max(maxResVersion, wanted.pkg);
            // When the registry itself is the list, this finds the same object, so nothing is
            // added during the loop.
            var entry = Registry.GetOrAddAssetInfo(wanted.Name);
            (entry.pkg, entry.Size) = (wanted.pkg, wanted.Size);
            if (!NeedsDownload(entry, wanted.Version))
                continue;

            (entry.Version, entry.LocalVersion) = (wanted.Version, -wanted.Version);
            Queue.Push(wanted);
        }

        var kibibytes = GetTotalDownloadSize();
        // The queue holds files of all groups, but the size counts only those up to the limit:
        // with limit 2 and only group 3 missing, the report is (7, 0), not (2, 1).
        if (Queue.Count == 0)
        {
            AssetManager.SetFullPackage();
            DoCallback(callback, (int)FileDownloadState.AllFinished, size: 1);
            return;
        }

        downLoadManager.DownLoadAssets(Queue, url, AssetManager.AssetPersistentPath, callback, bConfirm: false);
        DoCallback(callback, (int)FileDownloadState.Confirm, kibibytes);
    }

    /// <summary>
    /// A queued file has a negative local version (version 7 gives -7), so it stays due until
    /// SaveVersion records it.
    /// </summary>
    private static bool NeedsDownload(AssetsData entry, int wantedVersion)
    {
        if (entry.Version != wantedVersion || entry.LocalVersion < 0)
            return true;

        // Without a cached copy, the package must carry the group: if it carries up to 2, group 3
        // is fetched.
        return Registry.IsFileCacheExist(entry.Name)
            ? Registry.GetFileCacheSize(entry.Name) != entry.Size
            : AssetManager.InnerResVersion != EveryGroup && entry.pkg > AssetManager.InnerResVersion;
    }
}
