using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Importing;

/// <summary>Reads an image as a texture for the world: repeating, with mipmaps.</summary>
internal sealed class ImageImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".png", ".jpg", ".jpeg"];

    public override Asset Import(ContentFile file) => ImageTexture.Decode(file.Bytes, mipmaps: true);
}
