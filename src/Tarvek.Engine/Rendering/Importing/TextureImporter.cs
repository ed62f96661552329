/*
 * Decodes the image that the JSON names, or creates a RenderTexture when it names none, then
 * applies the sampling settings to either.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Importing;

/// <summary>Reads a texture file: an image with sampling settings of its own, or a blank render texture.</summary>
internal sealed class TextureImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".texture.json"];

    public override Asset Import(ContentFile file)
    {
        var json = file.ReadJson().AllowOnly("image", "mipmaps", "width", "height", "filter", "wrap");
        // "mipmaps" counts only with an image; "width" and "height" are read, and required, only
        // without one.
        Texture texture = json["image"] is { } image
            ? ImageTexture.Decode(
                file.ReadNeighbour(image.Text) ?? throw image.Error($"there is no file \"{image.Text}\""),
                json.Get("mipmaps", true)
            )
            : new RenderTexture(json.Require("width").Read<int>(), json.Require("height").Read<int>());
        // The texture's present setting is the fallback, so an absent key changes nothing.
        texture.Filter = json.Get("filter", texture.Filter);
        texture.Wrap = json.Get("wrap", texture.Wrap);
        return texture;
    }
}
