/*
 * Works out which package to run and where its data is kept. PackageOf takes a package as it
 * stands, but has Packer bring a cached one up to date when given a game folder. DataFolderOf
 * derives the data folder from the name in the package's settings.
 */
using System.Security.Cryptography;
using System.Text;
using Tarvek.Cli.Packing;
using Tarvek.Engine.Content;
using Tarvek.Engine.Platform;

namespace Tarvek.Cli.Running;

/// <summary>Where the game that is to run, and its data, lie on this machine.</summary>
internal static class GameLocation
{
    private static string CacheFolder =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
            ? chosen
            : Path.Join(UserFolder(Environment.SpecialFolder.UserProfile), ".cache");

    /// <summary>The package that was named, or an up-to-date one of the game folder that was, kept in the user's cache.</summary>
    public static GamePackage PackageOf(RunOptions options)
    {
        if (!Directory.Exists(options.Game))
            throw new UserErrorException($"{options.Game} is not a folder.");

        if (GamePackage.IsPackage(options.Game))
        {
            var package = GamePackage.Read(options.Game);
            return options.Platform is { } wanted && wanted != package.Platform
                ? throw new UserErrorException($"{options.Game} was packed for {package.Platform}, not for {wanted}.")
                : package;
        }

        var platform = options.Platform ?? PlatformKind.Android;
        // Without the trim, "demo/" would have an empty file name and another hash than "demo".
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.Game));
        // Six bytes of the hash, 12 hex digits, tell apart folders of the same name in different
        // places.
        var id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)), 0, 6);
        // The platform is part of the name, so builds for two platforms do not replace each other.
        var cached = Path.Join(CacheFolder, "tarvek", $"{Path.GetFileName(folder)}-{id}-{platform}");
        return Packer.Pack(new PackOptions(options.Game, cached) { Platform = platform });
    }

    public static string DataFolderOf(GamePackage package) =>
        Path.Join(UserFolder(Environment.SpecialFolder.LocalApplicationData), "tarvek", package.Settings.Name);

    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
