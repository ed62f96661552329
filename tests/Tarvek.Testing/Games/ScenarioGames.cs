using System.Collections.Concurrent;

namespace Tarvek.Testing.Games;

/// <summary>The games that scenarios run in: the blank sample, with the files of a folder's "game" laid over it.</summary>
public static class ScenarioGames
{
    private static readonly ConcurrentDictionary<string, Lazy<string>> assembled = [];

    /// <summary>The game folder for the scenarios in <paramref name="folder"/>.</summary>
    public static string Of(string folder) =>
        assembled.GetOrAdd(folder, _ => new Lazy<string>(() => Assemble(folder))).Value;

    /// <summary>Copies a folder's files over another's, keeping their dates so that an unchanged game is not packed again.</summary>
    public static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
            File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(file));
        }
    }

    private static string Assemble(string folder)
    {
        var game = Repository.PathOf(
            $"artifacts/test-games/{Path.GetRelativePath(Repository.Root, folder).Replace('/', '-')}"
        );
        if (Directory.Exists(game))
            Directory.Delete(game, recursive: true);

        foreach (
            var layer in (string[])
                [
                    Repository.PathOf("samples/blank"),
                    Repository.PathOf("tests/scenarios/harness/game"),
                    Path.Join(folder, "game"),
                ]
        )
        {
            if (Directory.Exists(layer))
                Copy(layer, game);
        }
        return game;
    }
}
