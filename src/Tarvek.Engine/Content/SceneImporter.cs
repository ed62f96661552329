namespace Tarvek.Engine.Content;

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
