using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Lighting;

/// <summary>Fog that thickens evenly between two distances from the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End);

/// <summary>The light and air that the whole scene shares.</summary>
public static class SceneLighting
{
    public static readonly Color DefaultAmbient = new(0.2f, 0.2f, 0.2f);

    public static Color Ambient { get; set; } = DefaultAmbient;

    /// <summary>The fog, or null for clear air.</summary>
    public static Fog? Fog { get; set; }

    /// <summary>What cameras that clear to the sky draw behind everything.</summary>
    public static Material? Sky
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The baked light that renderers pick by <see cref="Renderer.LightmapIndex"/>, at half its brightness.</summary>
    public static Texture?[] Lightmaps { get; set; } = [];

    public static void Reset() => (Ambient, Fog, Sky, Lightmaps) = (DefaultAmbient, null, null, []);

    internal static Texture? LightmapAt(int index) => (uint)index < Lightmaps.Length ? Lightmaps[index].OrNull() : null;
}
