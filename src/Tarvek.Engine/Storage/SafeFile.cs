using System.Text;

namespace Tarvek.Engine.Storage;

/// <summary>Writes files so that a kill or a full disk leaves the old content or the new, never part of either.</summary>
public static class SafeFile
{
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

    /// <summary>Whether an exception says that a file could not be read or written, as opposed to a fault in the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void CreateFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
