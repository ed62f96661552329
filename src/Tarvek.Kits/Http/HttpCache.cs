using System.Security.Cryptography;
using System.Text;
using Tarvek.Engine.Storage;

namespace Tarvek.Kits.Http;

/// <summary>
/// Answers to GET requests, a file each in one folder. Any thread may use it. A cache that cannot be read or written
/// only costs a download, so its failures never fail a request.
/// </summary>
public sealed class HttpCache(string folder)
{
    private const string Extension = ".answer";

    /// <summary>The bytes that the entries take.</summary>
    public long Size => Entries().Sum(entry => entry.Length);

    public int Count => Entries().Length;

    /// <summary>Deletes, in the background, what was stored longer ago than the age, then the oldest until the rest fit.</summary>
    public Task TrimAsync(long maxSize, TimeSpan maxAge) =>
        Task.Run(() =>
        {
            long kept = 0;
            foreach (var entry in Entries().OrderByDescending(entry => entry.LastWriteTimeUtc))
            {
                kept += entry.Length;
                if (kept > maxSize || DateTime.UtcNow - entry.LastWriteTimeUtc > maxAge)
                    Attempt(entry.Delete);
            }
        });

    public Task ClearAsync() => TrimAsync(0, TimeSpan.Zero);

    internal CachedAnswer? Find(string url)
    {
        var path = PathOf(url);
        try
        {
            return File.Exists(path) ? CachedAnswer.Read(File.OpenRead(path)) : null;
        }
        catch (Exception damage)
            when (SafeFile.IsFileError(damage) || damage is InvalidDataException or FormatException or ArgumentException
            )
        {
            return null;
        }
    }

    /// <summary>Replaces the entry of an address; null removes it.</summary>
    internal void Store(string url, CachedAnswer? answer)
    {
        var path = PathOf(url);
        if (answer is not null)
            Attempt(() => SafeFile.Write(path, answer.Write));
        else if (File.Exists(path))
            Attempt(() => File.Delete(path));
    }

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            Log.Warning($"The response cache could not be changed: {failure.Message}");
        }
    }

    private string PathOf(string url) =>
        Path.Join(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))) + Extension);

    // Asking whether an entry exists takes a snapshot of it, so one that another thread deletes can still be measured.
    private FileInfo[] Entries() =>
        Directory.Exists(folder)
            ? [.. new DirectoryInfo(folder).GetFiles($"*{Extension}").Where(entry => entry.Exists)]
            : [];
}
