namespace Tarvek.Engine.Content;

/// <summary>Reads any asset from its authored members; the file's "$type" says which.</summary>
internal sealed class AnyAssetImporter() : JsonAssetImporter<Asset>(".asset.json");
