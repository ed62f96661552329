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
