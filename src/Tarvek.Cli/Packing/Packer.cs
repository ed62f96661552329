using Tarvek.Client;
using Tarvek.Engine.Content;
using Tarvek.Engine.Storage;

namespace Tarvek.Cli.Packing;

/// <summary>
/// Turns a game folder into a package or a patch. A fault in the game is a <see cref="UserErrorException"/> that names
/// its place, and leaves the output as it was.
/// </summary>
internal static class Packer
{
    /// <summary>
    /// Brings the package up to date, which costs one look at each file's date when nothing has changed. Any number of
    /// processes may do so at once, and games that are running from the package keep their open bundles.
    /// </summary>
    public static GamePackage Pack(PackOptions options) =>
        ReportingFileErrors(() =>
        {
            if (!PackStamp.Of(options).IsIn(options.Output))
                Repack(options);
            return GamePackage.Read(options.Output);
        });

    /// <summary>Writes the version list of a patch, and the bundles that differ from the base, as the patch server needs them.</summary>
    /// <param name="basis">The package, or the patch server's folder with the earlier patches.</param>
    /// <returns>The names of the bundles that changed.</returns>
    public static List<string> PackPatch(PackOptions options, int patch, string basis) =>
        ReportingFileErrors(() =>
        {
            var game = Build(options, GameSettings.Read(options.Game));
            using var key = SigningKey.Load(options.KeyFile);
            return new PatchWriter(game, key).Write(options.Output, patch, basis);
        });

    private static void Repack(PackOptions options)
    {
        var settings = GameSettings.Read(options.Game);
        using var turn = Claim(options.Output);
        using var key = SigningKey.Load(options.KeyFile);
        var stamp = PackStamp.Of(options);
        if (stamp.IsIn(options.Output))
            return;

        var game = Build(options, settings);
        PackStamp.RemoveFrom(options.Output);
        new PackageWriter(game, key, options.Output).Write();
        stamp.WriteTo(options.Output);
    }

    /// <summary>Packing removes whatever does not belong to the package, so it is never let loose on another folder.</summary>
    private static IDisposable Claim(string folder)
    {
        var lockFile = Path.Join(folder, ".lock");
        var isTaken = Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any();
        return isTaken && !File.Exists(lockFile) && !GamePackage.IsPackage(folder)
            ? throw new UserErrorException($"{folder} is neither empty nor a package.")
            : FileLock.Take(lockFile);
    }

    private static BuiltGame Build(PackOptions options, GameSettings settings)
    {
        Framework.Install();
        return new BuiltGame(options, settings);
    }

    private static T ReportingFileErrors<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault))
        {
            throw new UserErrorException(fault.Message, fault);
        }
    }
}
