using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Content;

/// <summary>What a game says about itself in its "game.json".</summary>
public sealed class GameSettings : IContentListener
{
    public const string FileName = "game.json";

    /// <summary>The window's title, and the name of the game's data folder.</summary>
    [Authored]
    public string Name { get; private set; } = "";

    /// <summary>Major, minor and patch number, separated by dots.</summary>
    [Authored]
    public string Version { get; private set; } = "1.0.0";

    /// <inheritdoc cref="SceneLoader.Listed"/>
    [Authored]
    public string[] Scenes { get; private set; } = [];

    /// <summary>The number of each of the game's own layers, by its name.</summary>
    [Authored]
    public Dictionary<string, int> Layers { get; private set; } = [];

    /// <summary>Goes in front of every bundle's file name.</summary>
    [Authored]
    public string Prefix { get; private set; } = "";

    /// <summary>Download groups by patterns of bundle names, with "*" for any text. The first match counts; the default is 1.</summary>
    [Authored]
    public Dictionary<string, int> Groups { get; private set; } = [];

    /// <summary>The highest group that the package carries.</summary>
    [Authored]
    public int PackagedGroups { get; private set; } = int.MaxValue;

    public int Patch => System.Version.Parse(Version).Build;

    /// <summary>Reads the settings of a game folder or a package.</summary>
    /// <exception cref="UserErrorException">There are none, or they are faulty.</exception>
    public static GameSettings Read(string folder) =>
        ContentFile.OnDisk(Path.Join(folder, FileName)).ReadJson().ReadRecord<GameSettings>();

    public void DefineLayers()
    {
        foreach (var (name, layer) in Layers)
            Objects.Layers.Define(layer, name);
    }

    void IContentListener.OnRead(ContentValue json)
    {
        foreach (var member in json.Members.Where(member => member.IsNull))
            throw member.Error("leave it out rather than null");

        Check("name", Name is [not '.', ..] && IsFileName(Name), "a name that can be a folder's");
        Check(
            "version",
            System.Version.TryParse(Version, out var version) && version is { Build: >= 0, Revision: < 0 },
            "three numbers, as in \"1.0.0\""
        );
        Check("scenes", Scenes.Length > 0, "at least the scene to start with");
        Check("layers", Layers.Values.All(layer => layer is >= 0 and < Objects.Layers.Count), "numbers from 0 to 31");
        Check("prefix", IsFileName(Prefix), "a text that can begin a file's name");
        Check("groups", Groups.Values.All(group => group >= 1), "numbers from 1 up");
        Check("packagedGroups", PackagedGroups >= 1, "a number from 1 up");

        void Check(string key, bool holds, string expected)
        {
            if (!holds)
                throw json.Require(key).Error($"expected {expected}");
        }

        static bool IsFileName(string text) => text.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
    }
}
