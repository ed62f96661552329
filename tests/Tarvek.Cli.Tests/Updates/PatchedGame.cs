/*
 * Builds a package from a first edition of a small game, then patch 1 from a second edition and
 * patch 2 from one more change. Each pack reads the same game folder, so the order of writing and
 * packing decides what a patch contains. Tests read the results and keep their data in folders
 * below the same root, which Dispose deletes as a whole.
 */
using Tarvek.Engine.Storage;
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Updates;

/// <summary>A package and two patches for it, made once by the real command.</summary>
public sealed class PatchedGame : IDisposable
{
    public const string Prefix = "xy";

    /// <summary>The bundles of patch 1. Patch 2 changes "motd" again.</summary>
    public static readonly string[] Changed = ["lua_game64", "blob", "motd", "late"];

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarvek-patched-");

    public PatchedGame()
    {
        ScenarioGames.Copy(Repository.PathOf("samples/blank"), Game);
        ScenarioGames.Copy(Repository.PathOf("tests/scenarios/harness/game"), Game);
        Put(
            "game.json",
            $$"""{ "name": "Patched", "scenes": ["start"], "prefix": "{{Prefix}}", "groups": { "late": 2 } }"""
        );
        WriteEdition("old");
        Pack("--out", Package);

        WriteEdition("newer");
        Pack("--out", Server, "--patch", "1", "--base", Package);
        Put("content/motd.txt", "newest");
        // The base is the server's folder with patch 1 in it, not the package, so patch 2 builds
        // on patch 1.
        Pack("--out", Server, "--patch", "2", "--base", Server);
    }

    public string Package => Path.Join(root.FullName, "package");

    public string Server => Path.Join(root.FullName, "server");

    private string Game => Path.Join(root.FullName, "game");

    public string CreateDataFolder() => root.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    public void Dispose() => root.Delete(recursive: true);

    private void WriteEdition(string edition)
    {
        // Three mebibytes of random bytes differ in every edition and hardly compress, so the
        // bundle stays large.
        var blob = new byte[3 << 20];
        Random.Shared.NextBytes(blob);
        SafeFile.Write(Path.Join(Game, "content/blob.bin"), blob);
        Put("scripts/Game/Edition.lua", $"return '{edition}'");
        Put("content/motd.txt", edition);
        Put("content/late.txt", edition);
    }

    private void Put(string path, string text) => SafeFile.Write(Path.Join(Game, path), text);

    private void Pack(params string[] options)
    {
        using var process = new TarvekProcess(["pack", Game, "--bytecode", .. options]);
        Assert.True(process.WaitForExit() == 0, process.Log);
    }
}
