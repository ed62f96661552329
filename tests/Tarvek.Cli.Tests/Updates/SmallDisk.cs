using System.Diagnostics;

namespace Tarvek.Cli.Tests.Updates;

/// <summary>A folder that is a small disk of its own, which a test can fill up. Mounting it takes the right to mount.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string folder;

    public SmallDisk(string folder, long size)
    {
        this.folder = folder;
        Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder);
    }

    private string Filler => Path.Join(folder, "filler");

    /// <summary>Takes up the disk until only so many bytes are free.</summary>
    public void Fill(long free)
    {
        var block = new byte[1 << 16];
        using var filler = File.Create(Filler);
        for (var left = new DriveInfo(folder).AvailableFreeSpace - free; left > 0; left -= block.Length)
            filler.Write(block, 0, (int)Math.Min(left, block.Length));
    }

    /// <summary>Frees what <see cref="Fill"/> took.</summary>
    public void Empty() => File.Delete(Filler);

    public void Dispose() => Run("umount", "--lazy", folder);

    private static void Run(string command, params string[] arguments)
    {
        // Without the right itself, the test asks sudo, which must not ask for a password.
        var start = Environment.IsPrivilegedProcess
            ? new ProcessStartInfo(command, arguments)
            : new ProcessStartInfo("sudo", ["-n", command, .. arguments]);
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} failed: {error}");
    }
}
