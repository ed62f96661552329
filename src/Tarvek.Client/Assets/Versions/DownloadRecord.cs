using System.Text.Json;
using Tarvek.Engine.Storage;

namespace Tarvek.Client.Assets.Versions;

/// <summary>The file "ver.json": the names of the bundles that were downloaded, under the version in which they were.</summary>
internal sealed class DownloadRecord
{
    private const string FilesKey = "files";

    private readonly OrderedDictionary<int, List<string>> files = [];

    public static string FilePath => AssetManager.AssetPersistentPath + "ver.json";

    public IEnumerable<(string Name, int Version)> Downloads =>
        files.SelectMany(version => version.Value.Select(name => (name, version.Key)));

    /// <summary>Null when the file cannot be read or is no record.</summary>
    public static DownloadRecord? Read()
    {
        try
        {
            var record = new DownloadRecord();
            foreach (
                var version in JsonElement.Parse(File.ReadAllText(FilePath)).GetProperty(FilesKey).EnumerateObject()
            )
            {
                record
                    .NamesOf(AssetsData.ReadNumber(version.Name))
                    .AddRange(
                        version.Value.EnumerateArray().Select(name => name.GetString() ?? throw new JsonException())
                    );
            }
            return record;
        }
        catch (Exception fault) when (fault is SystemException or JsonException)
        {
            return null;
        }
    }

    /// <summary>The highest version that lists a name counts, so a bundle that was rolled back must leave the higher ones.</summary>
    public void Add(string name, int version)
    {
        foreach (var higher in files.Where(other => other.Key > version))
            higher.Value.RemoveAll(listed => listed == name);
        NamesOf(version).Add(name);
    }

    public void Write() =>
        SafeFile.Write(FilePath, JsonSerializer.Serialize(new Dictionary<string, object> { [FilesKey] = files }));

    private List<string> NamesOf(int version) =>
        files.TryGetValue(version, out var names) ? names : files[version] = [];
}
