namespace Tarvek.Cli.Packing;

/// <summary>Lets processes take turns. The system frees the lock of one that dies.</summary>
internal static class FileLock
{
    private const int HeldByAnother = 11;
    private const int PollMilliseconds = 20;

    /// <summary>Waits for the lock on a file, which it creates, and holds it until the result is disposed.</summary>
    public static IDisposable Take(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        while (true)
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException busy) when (busy.HResult == HeldByAnother)
            {
                Thread.Sleep(PollMilliseconds);
            }
        }
    }
}
