using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Sprites;

/// <summary>Many named pictures in one texture, so that the sprites that show them share a draw call.</summary>
public sealed class UIAtlas : Asset
{
    internal const string Extension = ".atlas.json";

    /// <summary>The sheet that holds all the pictures.</summary>
    [Authored]
    public Texture? Texture { get; set; }

    /// <summary>Whether the texture's colours are already multiplied by its alpha.</summary>
    [Authored]
    public bool Premultiplied { get; set; }

    /// <summary>Interface units to a pixel of the texture.</summary>
    [Authored]
    public float PixelSize { get; set; } = 1;

    [Authored]
    public Dictionary<string, SpriteEntry> Sprites { get; private set; } = [];

    /// <summary>What the atlas's sprites are drawn with, unless they have a material of their own.</summary>
    public Material SpriteMaterial =>
        field =
            field.OrNull()
            ?? new Material(Premultiplied ? UIShaders.Premultiplied : UIShaders.Standard)
            {
                Name = Name,
                MainTexture = Texture,
            };

    public SpriteEntry? Find(string? spriteName) => spriteName is null ? null : Sprites.GetValueOrDefault(spriteName);
}

internal sealed class AtlasImporter() : JsonAssetImporter<UIAtlas>(UIAtlas.Extension);
