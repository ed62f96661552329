using System.Reflection;

namespace Tarvek.Engine.Content;

/// <summary>
/// The assets that are always at hand: the game's own, and behind them the files in the "Resources" folders of our
/// projects, which are embedded in their assemblies.
/// </summary>
public static class BuiltInAssets
{
    private const string EmbeddedPrefix = "resources/";

    private static readonly FileSet embedded = new();
    private static int searched;

    /// <summary>The built-in assets of the running game.</summary>
    public static AssetSource? Game { get; set; }

    internal static AssetSource[] Sources => Game is null ? [Embedded] : [Game, Embedded];

    private static FileSet Embedded
    {
        get
        {
            while (searched < TypeCatalog.Assemblies.Count)
                AddFilesOf(TypeCatalog.Assemblies[searched++]);
            return embedded;
        }
    }

    /// <inheritdoc cref="Load(string, Type)"/>
    public static T? Load<T>(string path)
        where T : Asset => (T?)Load(path, typeof(T));

    /// <summary>The asset at a path, which is written without its extension and in any case; null when there is none.</summary>
    public static Asset? Load(string path, Type type)
    {
        foreach (var source in Sources)
        {
            foreach (var file in source.Files)
            {
                if (IsAt(file, path) && source.Load(file, type) is { } asset)
                    return asset;
            }
        }
        return StockAssets.FindAny(path, type);
    }

    /// <summary>The text of the file at a path, of which nothing stays in memory; null when there is none.</summary>
    public static string? ReadText(string path)
    {
        var asset = Load<TextAsset>(path);
        asset?.DestroyNow();
        return asset?.Text;
    }

    internal static AssetSource? SourceOf(string path) => Array.Find(Sources, source => source.Contains(path));

    private static bool IsAt(string file, string path) =>
        file.StartsWith(path, StringComparison.OrdinalIgnoreCase)
        && (file.Length == path.Length || ContentPath.WithoutExtension(file).Length == path.Length);

    private static void AddFilesOf(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (name.StartsWith(EmbeddedPrefix, StringComparison.Ordinal))
                embedded.Add(name[EmbeddedPrefix.Length..].Replace('\\', '/'), () => Read(name));
        }

        byte[] Read(string name)
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
