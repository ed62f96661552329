using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Content;

internal sealed class TemplateImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".template.json"];

    public override Asset Import(ContentFile file)
    {
        var json = file.ReadJson();
        var tree = new TreeReader();
        var template = new Template(tree.CreateObject(json, parent: null, file.Name)) { IsComplete = false };
        file.Main = template;
        tree.ReadFields();
        template.IsComplete = true;
        return template;
    }
}

internal sealed class SceneImporter : AssetImporter
{
    public const string Extension = ".scene.json";

    public override string[] Extensions { get; } = [Extension];

    public override Asset Import(ContentFile file)
    {
        var json = file.ReadJson().AllowOnly("objects");
        var scene = new SceneAsset(SceneObject.CreateDormant(file.Name));
        file.Main = scene;

        var tree = new TreeReader();
        foreach (var node in json.Require("objects").Items)
            tree.CreateObject(node, scene.Top.Transform);
        tree.ReadFields();
        return scene;
    }
}

/// <summary>Reads any asset from its authored members; the file's "$type" says which.</summary>
internal sealed class AnyAssetImporter() : JsonAssetImporter<Asset>(".asset.json");
