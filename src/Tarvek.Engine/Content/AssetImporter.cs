namespace Tarvek.Engine.Content;

/// <summary>
/// Turns files of one kind into assets. A subclass in any assembly of the <see cref="TypeCatalog"/> is found by itself.
/// Whatever it throws is reported with the file's name.
/// </summary>
public abstract class AssetImporter
{
    private static readonly PlugIns<AssetImporter> importers = new();

    /// <summary>The extensions it reads, in lower case: ".png", or a double one that ends in ".json" such as ".material.json".</summary>
    public abstract string[] Extensions { get; }

    /// <summary>The importer of a file; null for one that is only a <see cref="TextAsset"/>.</summary>
    public static AssetImporter? For(string path)
    {
        var extension = ContentPath.ExtensionOf(path).ToLowerInvariant();
        return Array.Find(importers.All, importer => importer.Extensions.Contains(extension));
    }

    /// <summary>Makes the file's main asset, which is then named after the file.</summary>
    public abstract Asset Import(ContentFile file);
}
