using System.IO.Enumeration;
using System.Text;
using Tarvek.Client.Assets;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Cli.Packing;

/// <summary>A game folder read, checked and sorted into bundles, ready to be written as a package or a patch.</summary>
internal sealed class BuiltGame
{
    /// <summary>These characters mean something in version lists, addresses or file names.</summary>
    public const string NotInBundleNames = ".#&|?%";

    private readonly GameContent content;

    public BuiltGame(PackOptions options, GameSettings settings)
    {
        (Options, Settings) = (options, settings);
        settings.DefineLayers();
        var scriptPacks = ScriptPacks.Build(Path.Join(options.Game, GameFolder.Scripts), options.ByteCode);
        content = new GameContent(options.Game);
        CheckScenes();

        Manifest = new BundleWriter(AssetManager.TargetName(options.Platform));
        Manifest.Add(BundleManifest.FileName, content.CreateManifest().ToBytes());
        Bundles = [Manifest, .. scriptPacks, .. content.CreateBundles()];
        if (Bundles.Skip(1).FirstOrDefault(bundle => IsReserved(bundle.Name)) is { } clash)
            throw new UserErrorException($"The bundle '{clash.Name}' needs another name: the framework uses this one.");
    }

    public PackOptions Options { get; }

    public GameSettings Settings { get; }

    public BundleWriter Manifest { get; }

    /// <summary>Every bundle that the version list names.</summary>
    public BundleWriter[] Bundles { get; }

    /// <summary>The scripts cannot start without the manifest and their own packs, so those are always in the first group.</summary>
    public int GroupOf(BundleWriter bundle) =>
        bundle == Manifest || ScriptPacks.IsNeededAtStart(bundle.Name)
            ? 1
            : Settings
                .Groups.Where(group =>
                    FileSystemName.MatchesSimpleExpression(group.Key, bundle.Name, ignoreCase: false)
                )
                .Select(group => group.Value)
                .FirstOrDefault(1);

    public bool IsPackaged(BundleWriter bundle) => GroupOf(bundle) <= Settings.PackagedGroups;

    /// <summary>The game's resources, and the texts that describe the package unless the game has its own.</summary>
    public BundleWriter CreateResources()
    {
        var resources = new BundleWriter(GamePackage.Resources);
        foreach (var path in content.BuiltInFiles)
            resources.Add(path, () => content.ReadFile(path));

        AddText(InstalledPackage.BuildVersionAsset, Settings.Version);
        if (Settings.Prefix.Length > 0)
            AddText(AssetManager.PrefixAsset, Settings.Prefix);
        if (Bundles.All(IsPackaged))
            AddText(AssetManager.FullPackageAsset, "");
        return resources;

        void AddText(string name, string text)
        {
            if (!content.BuiltInFiles.Any(path => ContentPath.WithoutExtension(path) == name))
                resources.Add($"{name}.txt", Encoding.UTF8.GetBytes(text));
        }
    }

    /// <summary>These names are taken in the cache folder.</summary>
    private bool IsReserved(string name) =>
        name.Split('/')[0] is var first && (first == Manifest.Name || first is AssetsXml.BundleName or "Temp");

    private void CheckScenes()
    {
        foreach (var (index, name) in Settings.Scenes.Index())
        {
            var file = $"{name}.scene.json";
            var files = index == 0 ? content.BuiltInFiles : content.Files;
            if (!files.Any(path => Path.GetFileName(path) == file))
            {
                var problem = index == 0 ? $"there is no {file} in {GameFolder.Resources}" : $"there is no {file}";
                throw new ContentException(GameSettings.FileName, $"$.scenes[{index}]", problem);
            }
        }
    }
}
