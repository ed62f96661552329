using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Storage;
using Tarvek.Kits.Http;

namespace Tarvek.Client.Assets.Updates;

internal sealed partial class ResUpdate
{
    /// <summary>How often a file is tried again after its first attempt.</summary>
    private const int REQUEST_MAX_COUNT = 3;

    private const int CACHE_SIZE = 2 << 20;
    private const int fragmentSize = 16 << 10;
    private const int Mebibyte = 1 << 20;

    private Transfer? transfer;
    private HttpRequest? request;
    private FileStream? fs;
    private byte[]? caches;
    private int cachePosition;
    private long fileDownloadedSize;
    private long downloadedSize;

    /// <summary>Fragments gather here, so that the file is written in large blocks.</summary>
    private byte[] Caches => caches ??= GC.AllocateUninitializedArray<byte>(CACHE_SIZE);

    private bool bDownloading => transfer is not null;

    /// <summary>Whether so many bytes are less than the free space, counted in whole MiB.</summary>
    public static bool CheckResidualDiskSpace(long Size) =>
        Size < new DriveInfo(AssetManager.AssetPersistentPath).AvailableFreeSpace / Mebibyte * Mebibyte;

    /// <summary>The bytes received since the last reset, without those of failed attempts.</summary>
    public long GetDownloadedSize() => downloadedSize;

    public void ResetDownloadedSize() => downloadedSize = 0;

    /// <summary>
    /// Fetches one file into <paramref name="path"/> and checks its length, its MD5 unless that is empty, and, if it is a
    /// bundle, its signature. While another file is on its way the request is dropped, and nobody is called back.
    /// </summary>
    public void Download(
        string url,
        string path,
        AssetsData data,
        string hashCode,
        Action<FileDownloadState, AssetsData> callBack
    )
    {
        if (bDownloading)
            Log.Warning($"file is downloading, can't down another file, name={data.Name}");
        else
            Start(new Transfer(url, path, data, hashCode, callBack));
    }

    /// <summary>Runs file operations, and says how they went.</summary>
    private static FileDownloadState Attempt(Action work)
    {
        try
        {
            work();
            return FileDownloadState.Finished;
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault))
        {
            Log.Warning(fault.Message);
            return SafeFile.IsDiskFull(fault) ? FileDownloadState.NoSpace : FileDownloadState.Error;
        }
    }

    private void Start(Transfer attempt)
    {
        transfer = attempt;
        var opened = Attempt(() => fs = attempt.CreateFile());
        if (opened != FileDownloadState.Finished)
        {
            Fail(opened);
            return;
        }

        request = new HttpRequest(attempt.Url)
        {
            FragmentSize = fragmentSize,
            OnFragments = OnFragments,
            OnEnded = OnEnded,
        };
        request.Send();
    }

    private void OnFragments(HttpRequest source, IReadOnlyList<ReadOnlyMemory<byte>> fragments)
    {
        var hasRoom = true;
        var written = Attempt(() =>
        {
            // Asked only at the start, since the file itself uses the space up.
            if (fileDownloadedSize == 0 && source.Response!.ContentLength is { } fileSize)
                hasRoom = CheckResidualDiskSpace(long.CreateSaturating(2.0 * fileSize));
            if (hasRoom)
                ProcessFragments(fragments);
        });

        if (!hasRoom || written != FileDownloadState.Finished)
            Fail(hasRoom ? written : FileDownloadState.NoSpace);
    }

    private void ProcessFragments(IReadOnlyList<ReadOnlyMemory<byte>> fragments)
    {
        foreach (var fragment in fragments)
        {
            if (cachePosition + fragment.Length >= CACHE_SIZE)
                WriteCaches();

            // A fragment that would fill the cache by itself gains nothing from it.
            if (fragment.Length >= CACHE_SIZE)
                fs!.Write(fragment.Span);
            else
            {
                fragment.Span.CopyTo(Caches.AsSpan(cachePosition));
                cachePosition += fragment.Length;
            }
            fileDownloadedSize += fragment.Length;
            downloadedSize += fragment.Length;
        }
    }

    private void WriteCaches()
    {
        fs!.Write(Caches, 0, cachePosition);
        cachePosition = 0;
    }

    private void ReleaseCaches()
    {
        if (!bDownloading)
            caches = null;
    }

    private void OnEnded(HttpRequest source)
    {
        var written = source.Succeeded ? Attempt(WriteCaches) : FileDownloadState.Error;
        if (written != FileDownloadState.Finished)
        {
            Fail(written);
            return;
        }

        (var attempt, var file, fs) = (transfer!, fs!, null);
        _ = CheckAsync(attempt, file);
    }

    /// <summary>Flushing and hashing a large file take long, so they are done side by side on other threads.</summary>
    private async Task CheckAsync(Transfer attempt, FileStream file)
    {
        var outcome = FileDownloadState.Error;
        try
        {
            await using (file)
            {
                var flushing = Task.Run(() => Attempt(() => file.Flush(flushToDisk: true)));
                var sound = await Task.Run(attempt.IsSound).ConfigureAwait(false);
                var flushed = await flushing.ConfigureAwait(false);
                outcome = sound ? flushed : FileDownloadState.Error;
            }
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
        MainThread.Post(() => Conclude(attempt, outcome));
    }

    private void Conclude(Transfer attempt, FileDownloadState outcome)
    {
        if (!ReferenceEquals(attempt, transfer))
            return;

        if (outcome != FileDownloadState.Finished)
        {
            Fail(outcome);
            return;
        }

        EndTransfer();
        attempt.CallBack(outcome, attempt.Data);
    }

    private void Fail(FileDownloadState reason)
    {
        var attempt = transfer!;
        downloadedSize = Math.Max(0, downloadedSize - fileDownloadedSize);
        EndTransfer();
        SafeFile.TryDelete(attempt.Path);

        if (reason == FileDownloadState.Error && attempt.requestCount <= REQUEST_MAX_COUNT)
            Start(attempt with { requestCount = attempt.requestCount + 1 });
        else
            attempt.CallBack(reason, attempt.Data);
    }

    private void EndTransfer()
    {
        if (request is not null)
        {
            (request.OnFragments, request.OnEnded) = (null, null);
            request.Abort();
        }
        fs?.Dispose();
        (transfer, request, fs, cachePosition, fileDownloadedSize) = (null, null, null, 0, 0);
    }

    /// <summary>One attempt at one file.</summary>
    private sealed record Transfer(
        string Url,
        string Path,
        AssetsData Data,
        string Md5,
        Action<FileDownloadState, AssetsData> CallBack
    )
    {
        public int requestCount { get; init; } = 1;

        public FileStream CreateFile()
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);

            // The check of an aborted attempt may still hold the old file.
            File.Delete(Path);
            return new FileStream(
                Path,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete,
                bufferSize: 0
            );
        }

        public bool IsSound() =>
            new FileInfo(Path) is { Exists: true } file
            && (Data.Size == 0 || Data.Size == file.Length)
            && (Md5.Length == 0 || Md5 == Util.md5file(Path))
            && (!AssetManager.IsBundle(Data.Name) || IsSigned());

        private bool IsSigned()
        {
            // The version list is the one file that no list names.
            var name = Data.Name.Length == 0 ? AssetsXml.BundleName : Data.Name;
            using var archive = BundleArchive.Open(Path, seal: BundleSeal.OfGame(name));
            return archive is not null;
        }
    }
}
