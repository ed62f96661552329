/*
 * Times one bundle's way from a loopback server to the disk, through a shell pipeline and through
 * the game's own downloader. Publish prepares what both need: a data folder, a game key, a sealed
 * bundle and the server that offers it. Both benchmarks write to the same Target and pass their
 * result to Require, so a failed transfer throws instead of counting as a quick one.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using BenchmarkDotNet.Attributes;
using Tarvek.Client.Assets;
using Tarvek.Client.Assets.Updates;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Platform;
using Tarvek.Testing.Http;

namespace Tarvek.Benchmarks.Content;

/// <summary>Fetching, flushing and checking a 256 MiB bundle over loopback at 60 frames a second, against the usual tools.</summary>
public class PatchBenchmarks
{
    private const string Name = "large";
    private const float FrameTime = 1 / 60f;

    private DirectoryInfo root = null!;
    private LoopbackHttpServer server = null!;

    /// <summary>
    /// Worked out at each use, because the data folder is chosen in Publish, after the class is
    /// constructed.
    /// </summary>
    private string Target => AssetManager.AssetPersistentPath + Name;

    [GlobalSetup]
    public void Publish()
    {
        root = Directory.CreateTempSubdirectory("tarvek-patch-");
        Application.UseDataFolder(root.FullName);
        Directory.CreateDirectory(AssetManager.AssetPersistentPath);

        // The game key must be the public half of the key that Save is given below, so both come
        // from one pair.
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        BundleSeal.GameKey = key.ExportSubjectPublicKeyInfo();
        new BundleWriter(Name)
            .Add("film.mp4", RandomNumberGenerator.GetBytes(256 << 20))
            .Save(Path.Join(root.FullName, Name), key);
        server = new LoopbackHttpServer(root.FullName);
    }

    [GlobalCleanup]
    public void Remove()
    {
        server.Dispose();
        File.Delete(Target);
        root.Delete(recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void CurlSyncAndSha256sum()
    {
        // After sh -c the first argument is $0, here the address, and the second is $1, the
        // target. The && chain stops at the first failure, whose status Require then sees.
        const string Script =
            """rm -f "$1" && curl -sf --noproxy '*' -o "$1" "$0" && sync "$1" && sha256sum "$1" >/dev/null""";
        using var shell = Process.Start("sh", ["-c", Script, server.Url + Name, Target]);
        shell.WaitForExit();
        Require(shell.ExitCode == 0);
    }

    [Benchmark]
    public void Downloader()
    {
        MainThread.Claim();
        ResUpdate.FileDownloadState? outcome = null;
        new ResUpdate().Download(
            server.Url + Name,
            Target,
            new AssetsData { Name = Name },
            "",
            (state, _) => outcome = state
        );

        using var frames = new PeriodicTimer(TimeSpan.FromSeconds(FrameTime));
        // The callback sets outcome, and null means that the download is still running. One frame
        // runs per timer tick, so the measured time includes the waits between frames.
        while (outcome is null && frames.WaitForNextTickAsync().AsTask().Result)
            GameLoop.RunFrame(FrameTime);
        Require(outcome == ResUpdate.FileDownloadState.Finished);
    }

    private static void Require(bool arrived)
    {
        if (!arrived)
            throw new InvalidOperationException("The bundle did not arrive.");
    }
}
