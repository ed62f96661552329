/*
 * Compares a built game with an earlier release and saves only the bundles whose digest differs,
 * in a folder named after the patch number. ReadBase finds the earlier version list through
 * FindList and checks its signature, platform and number before anything is written. The new list
 * still names every bundle of the game, so it can itself serve as the base of a later patch.
 */
using System.Security.Cryptography;
using Tarvek.Client.Assets;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content;

namespace Tarvek.Cli.Packing;

/// <summary>Writes a patch into the server's folder: its number, then the changed bundles and the version list.</summary>
internal sealed class PatchWriter(BuiltGame game, ECDsa key)
{
    /// <returns>The names of the bundles that changed.</returns>
    public List<string> Write(string server, int patch, string basis)
    {
        var previous = ReadBase(basis, patch);
        var folder = Path.Join(server, $"{patch}");
        var release = new Release(game.Settings);
        List<string> changed = [];
        foreach (var bundle in game.Bundles)
        {
            if (previous.FindSame(bundle) is { } same)
            {
                // An unchanged bundle keeps the version under which it was last saved: one from
                // patch 3 is still listed as 3 in patch 5, and has no copy in folder 5.
                release.Add(bundle, same.Version, same.Size, game.GroupOf(bundle));
                continue;
            }

            release.Add(bundle, patch, bundle.Save(Path.Join(folder, bundle.Name), key), game.GroupOf(bundle));
            changed.Add(bundle.Name);
        }

        // Last, so that no game hears of a bundle that is not there yet.
        release.ToBundle().Save(Path.Join(folder, AssetsXml.BundleName), key);
        return changed;
    }

    private static string? FindList(string basis, int patch)
    {
        if (GamePackage.IsPackage(basis))
        {
            var package = GamePackage.Read(basis);
            var folder = Path.Join(package.StreamingFolder, AssetManager.TargetName(package.Platform));
            return Path.Join(folder, package.Settings.Prefix + AssetsXml.BundleName);
        }

        // The basis itself is tried first, then its numbered folders from the highest down. For
        // patch 5, folders 3, 4 and 7 give 4, then 3. A name that is not a number counts as 5 and
        // so drops out.
        return (Directory.Exists(basis) ? Directory.GetDirectories(basis) : [])
            .Select(folder =>
                (Folder: folder, Patch: int.TryParse(Path.GetFileName(folder), out var number) ? number : patch)
            )
            .Where(earlier => earlier.Patch < patch)
            .OrderByDescending(earlier => earlier.Patch)
            .Select(earlier => earlier.Folder)
            .Prepend(basis)
            .Select(folder => Path.Join(folder, AssetsXml.BundleName))
            .FirstOrDefault(File.Exists);
    }

    private Release ReadBase(string basis, int patch)
    {
        var list =
            FindList(basis, patch)
            ?? throw new UserErrorException($"{basis} holds neither a package nor an earlier patch.");
        var previous =
            Release.Read(list, key.ExportSubjectPublicKeyInfo())
            ?? throw new UserErrorException($"{list} is damaged, or was not signed with {game.Options.KeyFile}.");

        if (!previous.Lists(game.Manifest.Name))
            throw new UserErrorException($"{basis} was packed for another platform.");
        // Numbers must rise: after 4, patch 4 is refused and 5 accepted.
        if (patch <= previous.NewestVersion)
            throw new UserErrorException(
                $"The patch needs a number above {previous.NewestVersion}, which {basis} has reached."
            );
        return previous;
    }
}
