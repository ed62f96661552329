namespace Tarvek.Engine.Content;

/// <summary>The importer of an asset that consists of its authored members.</summary>
/// <example><c>internal sealed class GraphImporter() : JsonAssetImporter&lt;Graph&gt;(".graph.json");</c></example>
public abstract class JsonAssetImporter<T>(string extension) : AssetImporter
    where T : Asset
{
    public sealed override string[] Extensions { get; } = [extension];

    public sealed override Asset Import(ContentFile file)
    {
        var json = file.ReadJson();
        file.Main = (T)json.CreateRecord(typeof(T));
        file.Main.Name = file.Name;
        json.Populate(file.Main);
        return file.Main;
    }
}
