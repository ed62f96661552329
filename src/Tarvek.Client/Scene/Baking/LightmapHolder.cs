using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.Scene.Baking;

/// <summary>The baked lighting of a map, carried by a lightmap asset and installed by the scripts.</summary>
internal sealed class LightmapHolder : Component
{
    /// <summary>The colour lightmaps, by slot.</summary>
    [Authored]
    public ImageTexture?[] lights = [];

    /// <summary>The direction maps beside <see cref="lights"/>; may be shorter or empty.</summary>
    [Authored]
    public ImageTexture?[] dirs = [];

    /// <summary>The light probes of the map.</summary>
    [Authored]
    public LightProbes? refl;

    /// <summary>How the lightmaps are read: 0 colour alone, 1 with the direction maps.</summary>
    [Authored]
    public int lmMode;
}
