using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Importing;

/// <summary>Reads a texture file: an image with sampling settings of its own, or a blank render texture.</summary>
internal sealed class TextureImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".texture.json"];

    public override Asset Import(ContentFile file)
    {
        var json = file.ReadJson().AllowOnly("Image", "Mipmaps", "Width", "Height", "Filter", "Wrap");
        Texture texture = json["Image"] is { } image
            ? ImageTexture.Decode(
                file.ReadNeighbour(image.Text) ?? throw image.Error($"there is no file \"{image.Text}\""),
                json.Get("Mipmaps", true)
            )
            : new RenderTexture(json.Require("Width").Read<int>(), json.Require("Height").Read<int>());
        texture.Filter = json.Get("Filter", texture.Filter);
        texture.Wrap = json.Get("Wrap", texture.Wrap);
        return texture;
    }
}
