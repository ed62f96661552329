/*
 * Runs the packaged game against a local server that hands out the patches, spoiled or swapped
 * where a test asks for it, and checks what the game ran, what it heard and what its cache holds.
 * The package and patches are made once for the class, while each test has a server and a data
 * folder of its own. Launches within a test share that folder, so each one carries on from what
 * the last one left.
 */
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Storage;
using Tarvek.Testing.Games;
using Tarvek.Testing.Http;
using static Tarvek.Testing.Http.HttpFault;

namespace Tarvek.Cli.Tests.Updates;

public sealed class UpdateTests(PatchedGame game) : IClassFixture<PatchedGame>, IDisposable
{
    private readonly LoopbackHttpServer server = new(game.Server);
    private readonly string data = game.CreateDataFolder();

    private string Cache => Path.Join(data, "files/Cache");

    public void Dispose() => server.Dispose();

    [Fact]
    public void ARunningGameFetchesAPatchAndRestartsIntoItOnce()
    {
        // The first word after "running" is the script's edition, the second the text of "motd".
        // One launch covers the restart, and there is a 1 for each of the four changed bundles.
        Assert.Equal(["running old old", "heard 7 1 1 1 1 2", "running newer newer"], Launch());
        Assert.Equal("/1/late", server.Requests[^1].Path);
        AssertCacheHoldsThePatch();

        Assert.Equal(["running newer newer", "heard 2"], Launch());
        // The version list and four bundles make five requests, all from the first launch; the
        // second asks for nothing.
        Assert.Equal(5, server.Requests.Count);
    }

    [Fact]
    public void TheScriptsSteerTheDownload()
    {
        server.Serve("/face.png", new ImageTexture(2, 2).EncodePng());

        ScenarioOf("_downloader.lua", patch: 1).Run().AssertPassed();
        Assert.DoesNotContain(server.Requests, request => request.Path.Contains("escaped"));
    }

    [Fact]
    public void AServerThatMisbehavesOnlyDelaysTheUpdate()
    {
        // Five faults on the version list give one report, the -1, with one fault left over. For
        // "blob" four give the 5, and after two more the absurd length gives the 3 at once. Three
        // on "lua_game64" stay below a report.
        server.Spoil("/1/assetversion", GarbageBody, TruncateUnannounced, NotFound, Garbage, ServerError);
        server.Spoil("/1/blob", Stall, Reset, Truncate, UnderstateLength, OverstateLength, GarbageBody, AbsurdLength);
        server.Spoil("/1/lua_game64", GarbageBody, NotFound, ServerError);

        var lines = Launch();

        // Four failures make one report, and an absurd length means at once that the disk is too small.
        Assert.Equal("-1 7 5 3 2", lines[1]["heard ".Length..].Replace(" 1", ""));
        Assert.Equal("running newer newer", lines[2]);
        AssertCacheHoldsThePatch();
    }

    [Fact]
    public void AFullDiskOnlyDelaysTheUpdate()
    {
        using var disk = new SmallDisk(data, 32 << 20);
        // The version list fits, and so does the first block of "blob". Without a length there is no free space to
        // test first, so it is the writing of the rest that fails.
        disk.Fill(free: 5 << 19);
        // The filler left 2.5 MiB, less than the 3 MiB of "blob".
        server.Spoil("/1/blob", Unannounced);
        using (var process = ScenarioOf("_update.lua", patch: 1).Start(data))
        {
            SpinWait.SpinUntil(() => process.Log.Contains("No space left on device"), TimeSpan.FromMinutes(1));
            Assert.Contains("No space left on device", process.Log);
        }
        // On the disk that is still full the game must at least start.
        using (var process = ScenarioOf("_update.lua", patch: 1).Start(data))
            process.WaitForOutput("checking");

        disk.Empty();
        Assert.Contains("running newer newer", Launch());
        AssertCacheHoldsThePatch();
    }

    [Fact]
    public void ASignedBundleCannotStandInForAnother()
    {
        var attempts = 0;
        server.Serve("/1/motd", _ => HttpAnswer.Ok(Patched(++attempts <= 4 ? "late" : "motd")));
        // Nothing else is fetched before the list is accepted, so the count of all requests is the
        // count of its attempts.
        server.Serve(
            "/1/assetversion",
            _ => HttpAnswer.Ok(Patched(server.Requests.Count <= 4 ? "motd" : "assetversion"))
        );

        // With equal lengths, a check of the size alone could not tell the two bundles apart.
        Assert.Equal(Patched("late").Length, Patched("motd").Length);
        Assert.Equal("heard -1 7 5 2", Launch()[1].Replace(" 1", ""));
        AssertCacheHoldsThePatch();
    }

    [Fact]
    public void AfterAKillAtAnyMomentTheGameStartsAndTheUpdateEnds()
    {
        for (var requests = 1; requests <= 5; requests++)
        {
            var before = server.Requests.Count;
            using var process = ScenarioOf("_update.lua", patch: 1).Start(data);
            process.WaitForOutput("checking");
            // The rounds share the data folder, so a later one may need fewer requests than it
            // waits for; then "heard" ends the wait.
            SpinWait.SpinUntil(
                () => server.Requests.Count >= before + requests || process.Output.Contains("heard"),
                TimeSpan.FromMinutes(1)
            );
            Thread.Sleep(Random.Shared.Next(20));
        }

        Assert.Contains("running newer newer", Launch());
        AssertCacheHoldsThePatch();
    }

    [Fact]
    public void ADamagedCacheFallsBackOnThePackageAndIsFetchedAgain()
    {
        Launch();
        // Zeros of the right length, so only the content gives the damage away. "blob" and "late"
        // stay whole, which leaves two bundles to fetch.
        foreach (var name in (string[])["lua_game64", "motd", "assetversion"])
            SafeFile.Write(Path.Join(Cache, PatchedGame.Prefix + name), new byte[Patched(name).Length]);

        Assert.Equal(["running old old", "heard 7 1 1 2", "running newer newer"], Launch());
        AssertCacheHoldsThePatch();
    }

    [Fact]
    public void ABundleThatIsRolledBackStaysSo()
    {
        Assert.Equal("running newer newest", Launch(patch: 2)[^1]);
        // Patch 3 lists what patch 1 did, so only "motd" differs from patch 2 and goes back to
        // "newer".
        server.Serve("/3/assetversion", Patched("assetversion"));

        Assert.Equal(["running newer newest", "heard 7 1 2", "running newer newer"], Launch(patch: 3));
        Assert.Equal(["running newer newer", "heard 2"], Launch(patch: 3));
    }

    [Fact]
    public void ANewerPackageDiscardsEarlierUpdates()
    {
        Launch();
        // The setting is changed by a run of the game itself, before the launch that has to
        // discard the cache.
        SafeFile.Write(Path.Join(data, "set.lua"), "PrefsUtil.SetInt('LastCachedPatch', -1)");
        using (
            var process = new TarvekProcess([
                "run",
                game.Package,
                "--data",
                data,
                "--headless",
                "--script",
                Path.Join(data, "set.lua"),
            ])
        )
            Assert.Equal(0, process.WaitForExit());

        Assert.Equal(["running old old", "heard 2"], Launch(patch: 0));
        Assert.False(Directory.Exists(Cache));
    }

    private Scenario ScenarioOf(string file, int patch) =>
        new($"tests/scenarios/assets/{file}")
        {
            Game = game.Package,
            Data = data,
            Variables = { ["SERVER"] = server.Url, ["PATCH"] = $"{patch}" },
        };

    /// <summary>Runs the game until it is up to date, and returns what it ran and heard.</summary>
    private string[] Launch(int patch = 1)
    {
        var result = ScenarioOf("_update.lua", patch).Run();
        result.AssertPassed();
        return [.. result.Output.Split('\n').Where(line => line.StartsWith("running") || line.StartsWith("heard"))];
    }

    private byte[] Patched(string name) => File.ReadAllBytes(Path.Join(game.Server, "1", name));

    private void AssertCacheHoldsThePatch() =>
        Assert.All(
            PatchedGame.Changed,
            name => Assert.Equal(Patched(name), File.ReadAllBytes(Path.Join(Cache, PatchedGame.Prefix + name)))
        );
}
