/*
 * Turns JSON into a Material, settling the shader first because keywords and properties are both
 * checked against it. Import switches on the listed keywords, then passes each property to
 * SetProperty, which reads it as the kind the shader gives it. A name that the shader doesn't
 * support throws an error tied to its place in the content, so no material is returned.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Fields;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Importing;

/// <summary>Reads a material file: a shader, and values for the properties that it declares.</summary>
internal sealed class MaterialImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".material.json"];

    public override Asset Import(ContentFile file)
    {
        var json = file.ReadJson().AllowOnly("shader", "queue", "keywords", "properties");
        // A missing or null shader falls back to the default material's. Without "queue", -1 makes
        // the Queue setter store null, so the shader's own queue applies.
        var material = new Material(json["shader"]?.Read<Shader?>() ?? Material.Default.Shader)
        {
            Queue = json.Get("queue", -1),
        };
        foreach (var keyword in json["keywords"]?.Items ?? [])
        {
            // SetKeyword accepts any text, and an unknown keyword would set no bit, so a
            // misspelling would otherwise pass unnoticed.
            if (!material.Shader.Keywords.Contains(keyword.Text))
                throw keyword.Error($"the shader \"{material.Shader.Name}\" has no keyword \"{keyword.Text}\"");

            material.SetKeyword(keyword.Text, on: true);
        }
        foreach (var value in json["properties"]?.Members ?? [])
            SetProperty(material, value);
        return material;
    }

    private static void SetProperty(Material material, ContentValue value)
    {
        switch (material.Shader.KindOf(value.Key))
        {
            case PropertyKind.Float:
                material.SetFloat(value.Key, value.Read<float>());
                break;
            case PropertyKind.Color:
                material.SetColor(value.Key, value.Read<Color>());
                break;
            case PropertyKind.Vector:
                material.SetVector(value.Key, value.Read<Vector4>());
                break;
            case PropertyKind.Texture:
                material.SetTexture(value.Key, value.Read<Texture?>());
                break;
            default:
                throw value.Error($"the shader \"{material.Shader.Name}\" has no such property that a file can set");
        }
    }
}
