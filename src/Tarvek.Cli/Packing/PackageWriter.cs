/*
 * Lays a built game out on disk as a package. Write first works out every bundle's destination, so
 * that RemoveAllBut can clear the streaming and download folders of files that no longer belong,
 * and only then saves. Place sends each bundle to one of those two folders, and the sizes that
 * saving returns go into the Release, whose version list is therefore saved after the bundles.
 * Resources, streamed files, settings and the description follow.
 */
using System.Security.Cryptography;
using Tarvek.Client.Assets;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Storage;

namespace Tarvek.Cli.Packing;

/// <summary>Writes a package over what an earlier run left in its folder.</summary>
internal sealed class PackageWriter(BuiltGame game, ECDsa key, string output)
{
    /// <summary>
    /// The path is made absolute because RemoveAllBut matches paths built from it against
    /// FileInfo.FullName; a relative one would match nothing, and files worth keeping would be
    /// deleted.
    /// </summary>
    private readonly GamePackage package = new(
        Path.GetFullPath(output),
        game.Settings,
        game.Options.Platform,
        key.ExportSubjectPublicKeyInfo()
    );

    /// <summary>The bundles that the package does not carry lie here, laid out for the patch server.</summary>
    private string DownloadFolder => Path.Join(package.Folder, "download");

    public void Write()
    {
        var streamed = StreamedFiles();
        var bundles = game.Bundles.Select(Place).ToArray();
        var listPath = PackagedPath(AssetsXml.BundleName);
        RemoveAllBut([listPath, .. streamed.Keys, .. bundles.Select(placed => placed.Path)]);

        var release = new Release(game.Settings);
        foreach (var (bundle, path, offset) in bundles)
            release.Add(bundle, game.Settings.Patch, bundle.Save(path, key, offset), game.GroupOf(bundle));
        release.ToBundle().Save(listPath, key);

        game.CreateResources().Save(Path.Join(package.Folder, GamePackage.Resources), key);
        foreach (var (target, source) in streamed)
            Copy(source, target);
        Copy(Path.Join(game.Options.Game, GameSettings.FileName), Path.Join(package.Folder, GameSettings.FileName));
        package.WriteDescription();
    }

    private static void Copy(string source, string target)
    {
        using var original = File.OpenRead(source);
        SafeFile.Write(target, original.CopyTo);
    }

    /// <summary>
    /// A bundle outside the package goes under its patch number, such as download/3 for patch 3,
    /// without prefix or offset. The manifest starts at 0 because AssetManager.LoadManifest opens
    /// it without an offset, while other packaged bundles are opened at PackagedOffset of the
    /// prefix.
    /// </summary>
    private (BundleWriter Bundle, string Path, int Offset) Place(BundleWriter bundle) =>
        game.IsPackaged(bundle)
            ? (
                bundle,
                PackagedPath(bundle.Name),
                bundle == game.Manifest ? 0 : AssetManager.PackagedOffset(game.Settings.Prefix)
            )
            : (bundle, Path.Join(DownloadFolder, $"{game.Settings.Patch}", bundle.Name), 0);

    private string PackagedPath(string name) =>
        Path.Join(package.StreamingFolder, AssetManager.TargetName(package.Platform), game.Settings.Prefix + name);

    /// <summary>The source of each file that is copied as it is, by its place in the package.</summary>
    private Dictionary<string, string> StreamedFiles()
    {
        var folder = Path.Join(game.Options.Game, GameFolder.Streaming);
        return new FileSet()
            .AddFolder(folder)
            .Files.ToDictionary(path => Path.Join(package.StreamingFolder, path), path => Path.Join(folder, path));
    }

    private void RemoveAllBut(HashSet<string> kept)
    {
        Prune(new DirectoryInfo(package.StreamingFolder));
        Prune(new DirectoryInfo(DownloadFolder));

        void Prune(DirectoryInfo folder)
        {
            // A linked folder is left alone, so nothing outside the package is deleted through it.
            if (!folder.Exists || folder.LinkTarget is not null)
                return;

            // Children go first, so that a folder they leave empty can be deleted too.
            Array.ForEach(folder.GetDirectories(), Prune);
            foreach (var stale in folder.GetFiles().Where(file => !kept.Contains(file.FullName)))
                stale.Delete();
            if (folder.GetFileSystemInfos() is [])
                folder.Delete();
        }
    }
}
