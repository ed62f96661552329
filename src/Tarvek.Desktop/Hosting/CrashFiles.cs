using Tarvek.Client.Device.Hosting;
using Tarvek.Engine.Storage;

namespace Tarvek.Desktop.Hosting;

/// <summary>Writes each distinct crash report of a run to a file in a folder, and sends it nowhere.</summary>
public sealed class CrashFiles(string folder) : ICrashService
{
    // An error that recurs in every frame with a new number in its text must not fill the disk.
    private const int MostReports = 100;

    private readonly HashSet<string> written = [];
    private CrashContext? context;

    public void Start(CrashContext context)
    {
        if (this.context is null)
        {
            Log.Written += ReportIfException;
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                Report("Unhandled exception", "", $"{crash.ExceptionObject}");
        }
        this.context = context;
    }

    public void Report(string name, string reason, string stack)
    {
        var report = $"{name}: {reason}\n{context}\n\n{stack}\n";
        lock (written)
        {
            if (written.Count >= MostReports || !written.Add(report))
                return;

            try
            {
                SafeFile.Write(Path.Join(folder, $"{DateTime.UtcNow:yyyyMMdd-HHmmss}-{written.Count}.txt"), report);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                Log.Warning($"A crash report could not be written: {exception.Message}");
            }
        }
    }

    private void ReportIfException(string message, string stack, LogLevel level)
    {
        if (level == LogLevel.Error && stack.Length > 0)
            Report("Exception", message, stack);
    }
}
