using System.Text.Json.Nodes;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;

namespace Tarvek.Engine.Content;

/// <summary>A packed game: a folder with its settings, its maker's public key, its built-in assets and its streaming files.</summary>
public sealed record GamePackage(string Folder, GameSettings Settings, PlatformKind Platform, byte[] PublicKey)
{
    /// <summary>The name of the bundle of built-in assets, and of its file.</summary>
    public const string Resources = "resources";

    private const string FileName = "package.json";

    public string StreamingFolder => Path.Join(Folder, "streaming");

    public static bool IsPackage(string folder) => File.Exists(Path.Join(folder, FileName));

    /// <exception cref="UserErrorException">The folder is no package, or a damaged one.</exception>
    public static GamePackage Read(string folder)
    {
        var json = ContentFile.OnDisk(Path.Join(folder, FileName)).ReadJson();
        var key = json.Require("publicKey");
        return new GamePackage(
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)),
            GameSettings.Read(folder),
            json.Require("platform").Read<PlatformKind>(),
            key.IsText && key.Json.TryGetBytesFromBase64(out var bytes) ? bytes : throw key.Expected("base 64")
        );
    }

    /// <summary>Makes this the running game, whose first scene <c>SceneLoader.Load(0)</c> then starts.</summary>
    /// <exception cref="UserErrorException">The package is damaged.</exception>
    public void Mount()
    {
        var resources = Path.Join(Folder, Resources);
        BuiltInAssets.Game = new BundleAssets(
            BundleArchive.Open(resources) ?? throw new UserErrorException($"{resources} is missing or damaged.")
        );
        Application.Platform = Platform;
        Application.StreamingPath = StreamingFolder;
        BundleSeal.GameKey = PublicKey;
        SceneLoader.Listed = Settings.Scenes;
        Settings.DefineLayers();
    }

    /// <summary>Writes the file that makes the folder a package.</summary>
    public void WriteDescription() =>
        SafeFile.Write(
            Path.Join(Folder, FileName),
            new JsonObject
            {
                ["platform"] = Platform.ToString(),
                ["publicKey"] = Convert.ToBase64String(PublicKey),
            }.ToString()
        );
}
