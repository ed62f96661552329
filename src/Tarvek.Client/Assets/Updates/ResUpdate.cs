using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Core;
using Tarvek.Client.Core.Collections;
using Tarvek.Client.Script;
using Tarvek.Engine.Storage;

namespace Tarvek.Client.Assets.Updates;

/// <summary>
/// The patch downloader. It works through a queue one file at a time, moves each checked file into the cache folder,
/// records its progress at checkpoints, and reports every step to the scripts.
/// </summary>
internal sealed partial class ResUpdate
{
    public const string TEMP_DIR = "Temp/";

    private const int CheckpointBytes = 2 << 20;
    private const int Aborted = 1;

    private string? serverURL;
    private string cachePath = "";
    private PriorityQueue<AssetsData>? downloadQueue;
    private AssetsData? batchFile;
    private int callbackPtr;
    private int errorCode;
    private bool bPause;
    private bool bCompleted;
    private bool bHasLuaFile;

    // The files finished since the last checkpoint, in a new list for each batch, and the sum of their sizes.
    private List<AssetsData>? downloadedFiles;
    private long filesSize;

    /// <summary>The codes that the scripts hear.</summary>
    public enum FileDownloadState : byte
    {
        Downloading = 0,
        Finished = 1,
        AllFinished = 2,
        NoSpace = 3,
        TimeOut = 4,
        Error = 5,
        NetworkNotReachable = 6,

        /// <summary>A batch is prepared and waits for the player's consent.</summary>
        Confirm = 7,

        /// <summary>Every group up to the limit is done.</summary>
        VersionFinished = 8,
    }

    /// <summary>Whether any batch has said where the server is.</summary>
    public bool KnowsServer => serverURL is not null;

    public static void DoCallback(int callback, int code, int size) => GlobalCallback.Callback(callback, code, size);

    public int GetErrorCode() => errorCode;

    public bool IsCompleted() => bCompleted;

    public bool HasLuaFile() => bHasLuaFile;

    public void SetCallback(int callback) => callbackPtr = callback;

    public string GetURL(AssetsData data) => $"{serverURL}{data.Version}/{data.Name}";

    /// <summary>Null for a name that leads out of the folder.</summary>
    public string? GetTempPath(AssetsData data) =>
        SafePath.TryJoin(cachePath + TEMP_DIR, data.Name, out var path) ? path : null;

    /// <inheritdoc cref="GetTempPath"/>
    public string? GetCachePath(AssetsData data) =>
        SafePath.TryJoin(cachePath, AssetManager.PrefixName + data.Name, out var path) ? path : null;

    /// <summary>Takes over a queue, and either starts on it or leaves it paused. Ignored while a file is on its way.</summary>
    public void DownLoadAssets(PriorityQueue<AssetsData>? queue, string url, string path, int callback, bool bConfirm)
    {
        if (queue is not { Count: > 0 } || bDownloading)
            return;

        Reset();
        (downloadQueue, downloadedFiles, filesSize, errorCode) = (queue, [], 0, 0);
        (serverURL, cachePath, callbackPtr, bPause) = (url, path, callback, !bConfirm);
        if (bConfirm)
            FetchHead();
    }

    /// <summary>Downloads one listed file and moves it into the cache folder, whose old copy stays until then.</summary>
    public void DownloadToCache(AssetsData data, Action<FileDownloadState, AssetsData> callBack)
    {
        if (GetTempPath(data) is not { } temporary || GetCachePath(data) is not { } cached)
        {
            Log.Error($"'{data.Name}' is not downloaded, because its name leads out of the cache folder.");
            callBack(FileDownloadState.Error, data);
            return;
        }

        Download(
            GetURL(data),
            temporary,
            data,
            hashCode: "",
            (state, _) =>
                callBack(
                    state == FileDownloadState.Finished ? Attempt(() => SafeFile.Replace(temporary, cached)) : state,
                    data
                )
        );
    }

    /// <summary>Pausing lets the file on its way finish. Resuming needs a batch that has files left or really finished.</summary>
    public void SetPause(bool value)
    {
        if (value == bPause)
            return;

        if (value || bDownloading)
            bPause = value;
        else if (downloadQueue is { Count: > 0 })
            Resume();
        else if (downloadQueue is not null && bCompleted)
            Complete();
    }

    /// <summary>Goes on with a batch that has stopped.</summary>
    public void Retry()
    {
        if (downloadQueue is not { Count: > 0 } || bDownloading)
            return;

        if (bPause)
            Resume();
        else
            FetchHead();
    }

    /// <summary>Drops the batch. Files finished since the last checkpoint stay in the cache folder unrecorded.</summary>
    public void Abort()
    {
        errorCode = Aborted;
        EndTransfer();
        downloadQueue?.Clear();
        (downloadQueue, downloadedFiles, batchFile) = (null, null, null);
    }

    public void Reset() => (bCompleted, bHasLuaFile, downloadedSize, callbackPtr) = (false, false, 0, 0);

    private void FetchHead()
    {
        if (!bDownloading)
            DownloadToCache(batchFile = downloadQueue!.Pop(), DownloadCallBack);
    }

    private void Resume()
    {
        bPause = false;
        FetchWithinLimit();
    }

    private void FetchWithinLimit()
    {
        if (AssetUtil.IsWanted(downloadQueue!.Peek()!))
        {
            FetchHead();
            return;
        }

        Checkpoint();
        bPause = true;
        Report(FileDownloadState.VersionFinished);
        downloadedSize = 0;
    }

    private void DownloadCallBack(FileDownloadState downloadState, AssetsData data)
    {
        batchFile = null;
        if (downloadState != FileDownloadState.Finished)
        {
            downloadQueue!.Push(data);
            Checkpoint();
            Stop(downloadState);
            return;
        }

        var batch = downloadedFiles!;
        batch.Add(data);
        filesSize += data.Size;
        bHasLuaFile |= AssetManager.IsScriptPack(data.Name);
        Report(FileDownloadState.Finished);

        // The script may have aborted the batch, or paused and resumed it, while it heard the report.
        if (downloadedFiles != batch)
            return;
        if (filesSize >= CheckpointBytes)
            Checkpoint();
        if (batchFile is null)
            GoOnAfter(data);
    }

    private void GoOnAfter(AssetsData finished)
    {
        if (downloadQueue!.Peek() is not { } next)
        {
            Settings.SetInt(VersionKeys.LastResVersion, finished.pkg);
            Complete();
            return;
        }

        if (bPause)
            return;

        if (!AppUtil.NetAvailable)
        {
            Stop(FileDownloadState.NetworkNotReachable);
            return;
        }

        if (next.pkg != finished.pkg)
        {
            Settings.SetInt(VersionKeys.LastResVersion, finished.pkg);
            Checkpoint();
        }
        FetchWithinLimit();
    }

    private void Complete()
    {
        (bPause, bCompleted) = (true, true);
        Checkpoint();
        AssetManager.SetFullPackage();
        ReleaseCaches();
        Report(FileDownloadState.AllFinished);
    }

    private void Stop(FileDownloadState reason)
    {
        (bPause, errorCode) = (true, (int)reason);
        Report(reason);
    }

    private void Checkpoint()
    {
        filesSize = 0;
        AssetUtil.SaveVersion(downloadedFiles);
    }

    private void Report(FileDownloadState state) => DoCallback(callbackPtr, (int)state, size: 0);
}
