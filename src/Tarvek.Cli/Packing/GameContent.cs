/*
 * Merges a game's content and resources folders, runs the pack steps on them, and splits the
 * result into built-in files and bundles. The constructor does this and then imports the files;
 * references met on the way pass through Follow, which rejects those from built-in assets into
 * bundles and records which bundle needs which. CreateManifest expands those records into full
 * dependency lists, and CreateBundles groups the files under the same bundle names.
 */
using Tarvek.Client.Assets;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Content.Packing;

namespace Tarvek.Cli.Packing;

/// <summary>
/// A game's content and resources, sorted into bundles. Every file is imported once, which finds its faults and shows
/// which bundles need which.
/// </summary>
internal sealed class GameContent : FileSet
{
    /// <summary>Of several files of one name, the first with one of these endings holds the bundle's main asset.</summary>
    private static readonly string[] MainAssetOrder = [".scene.json", ".template.json", ".glb", ".gltf", ".json"];

    private readonly HashSet<string> builtIn;
    private readonly HashSet<string> stems;
    private readonly Dictionary<string, SortedSet<string>> needs = [];

    public GameContent(string game)
    {
        var resources = new FileSet().AddFolder(Path.Join(game, GameFolder.Resources));
        // A copy taken before the resources join this set, since Files would include them
        // afterwards.
        HashSet<string> content = [.. AddFolder(Path.Join(game, GameFolder.Content)).Files];
        if (resources.Files.FirstOrDefault(content.Contains) is { } twice)
            throw Fault(twice, $"it is in both {GameFolder.Content} and {GameFolder.Resources}");

        AddFolder(Path.Join(game, GameFolder.Resources));
        PackStep.RunAll(this);

        // What a pack step made goes where its recipe was.
        var contentStems = StemsOf(content);
        // A made file counts as content if its stem or one of its folders matches a content file's
        // stem. With "ui/icons" among those stems, a made "ui/icons/a.png" goes into a bundle;
        // without any match it is built in.
        builtIn = [.. Files.Where(path => resources.Contains(path) || FirstStemOf(path, contentStems) is null)];
        stems = StemsOf(Files.Except(builtIn));
        // Comes last because Follow needs builtIn and stems to be filled.
        ImportAll();
    }

    public IEnumerable<string> BuiltInFiles => Files.Where(builtIn.Contains);

    public IEnumerable<BundleWriter> CreateBundles()
    {
        foreach (var files in Files.Except(builtIn).GroupBy(BundleOf))
        {
            if (files.Key.AsSpan().ContainsAny(BuiltGame.NotInBundleNames) || files.Key != files.Key.Trim())
                throw Fault(
                    files.First(),
                    $"a bundle's name cannot hold any of {BuiltGame.NotInBundleNames} or have blanks around it"
                );
            if (AssetManager.IsScriptPack(files.Key))
                throw Fault(files.First(), "only script packs have names that begin with \"lua_\"");

            var bundle = new BundleWriter(files.Key);
            // False sorts before true, so files named like the bundle itself come first, in rank
            // order, and those in its folder after them.
            foreach (var path in files.OrderBy(path => (ContentPath.WithoutExtension(path) != files.Key, RankOf(path))))
                bundle.Add(path, () => ReadFile(path));
            yield return bundle;
        }
    }

    public BundleManifest CreateManifest() =>
        new(needs.Keys.Order(StringComparer.Ordinal).ToDictionary(name => name, AllNeedsOf));

    protected override AssetSource? Follow(string from, string path)
    {
        if (Contains(path) && !builtIn.Contains(path))
        {
            if (builtIn.Contains(from))
                throw Fault(from, $"a built-in asset cannot refer to \"{path}\", which is in a bundle");
            if (BundleOf(from) is var bundle && bundle != BundleOf(path))
                (needs.GetValueOrDefault(bundle) ?? (needs[bundle] = new(StringComparer.Ordinal))).Add(BundleOf(path));
        }
        return base.Follow(from, path);
    }

    private static HashSet<string> StemsOf(IEnumerable<string> paths) =>
        [.. paths.Select(ContentPath.WithoutExtension)];

    /// <summary>The outermost folder of a path that some file is named like, or else the file's own name.</summary>
    private static string? FirstStemOf(string path, HashSet<string> stems) =>
        Enumerable
            .Range(0, path.Length)
            .Where(end => path[end] == '/')
            .Select(end => path[..end])
            .Append(ContentPath.WithoutExtension(path))
            .FirstOrDefault(stems.Contains);

    /// <summary>
    /// FindIndex takes the first ending that fits, so an importable "a.scene.json" ranks 0, not 4
    /// for its ".json". Other importable files rank 5, and those without an importer come last.
    /// </summary>
    private static int RankOf(string path) =>
        AssetImporter.For(path) is null ? int.MaxValue
        : Array.FindIndex(MainAssetOrder, path.EndsWith) is var rank and >= 0 ? rank
        : MainAssetOrder.Length;

    private static ContentException Fault(string path, string problem) => new(path, place: null, problem);

    private string BundleOf(string path) => FirstStemOf(path, stems)!;

    private void ImportAll()
    {
        try
        {
            foreach (var path in Files.Where(path => AssetImporter.For(path) is not null))
                Import(path);
        }
        finally
        {
            Release(destroyAssets: true);
        }
    }

    /// <summary>
    /// Lists direct and indirect needs, deepest first: if a needs b and b needs c, a gets [c, b].
    /// The bundle itself starts out as seen, so a cycle ends and does not list it.
    /// </summary>
    private string[] AllNeedsOf(string bundle)
    {
        HashSet<string> seen = [bundle];
        List<string> ordered = [];
        Visit(bundle);
        return [.. ordered];

        void Visit(string name)
        {
            // Where runs lazily, so a name is marked as seen only when its turn comes. If a needs
            // b and c, and b needs c, marking both up front would put b before c.
            foreach (var needed in (needs.GetValueOrDefault(name) ?? []).Where(seen.Add))
            {
                Visit(needed);
                ordered.Add(needed);
            }
        }
    }
}
