using System.Text;

namespace Tarvek.Engine.Storage;

/// <summary>Writes files so that a kill or a full disk leaves the old content or the new, never part of either.</summary>
public static class SafeFile
{
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlyMemory<byte> bytes) =>
        Write(path, stream => stream.Write(bytes.Span));

    /// <summary>Has <paramref name="fill"/> write beside the file, flushes, and renames over it. Creates missing folders.</summary>
    public static void Write(string path, Action<FileStream> fill)
    {
        CreateFolderOf(path);
        var draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.part";
        try
        {
            using (var stream = File.Create(draft))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Puts a finished, flushed file in the place of another in one step.</summary>
    public static void Replace(string finished, string path)
    {
        CreateFolderOf(path);
        File.Move(finished, path, overwrite: true);
    }

    /// <summary>Deletes a file, which need not exist. False if it stays.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return exception is DirectoryNotFoundException;
        }
    }

    /// <summary>Whether an exception says that a file could not be read or written, as opposed to a fault in the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether an exception says that the disk, or the user's share of it, is full.</summary>
    public static bool IsDiskFull(Exception exception) =>
        exception is IOException { HResult: NoSpace or QuotaExceeded };

    private static void CreateFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
