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

    private static readonly PropertyId ZenithColor = PropertyId.Of("_ZenithColor");
    private static readonly PropertyId HorizonColor = PropertyId.Of("_HorizonColor");
    private static readonly PropertyId GroundColor = PropertyId.Of("_GroundColor");

    /// <summary>The flat ambient light, which is the ambient light unless <see cref="AmbientMode"/> says otherwise.</summary>
    public static Color Ambient { get; set; } = DefaultAmbient;

    public static AmbientMode AmbientMode { get; set; } = AmbientMode.Flat;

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

    /// <summary>The direction maps beside <see cref="Lightmaps"/>, read in <see cref="LightmapsMode.Directional"/>.</summary>
    public static Texture?[] DirectionalLightmaps { get; set; } = [];

    public static LightmapsMode LightmapsMode { get; set; }

    /// <summary>The light that renderers without a lightmap take in place of the ambient light, or null.</summary>
    public static LightProbes? Probes { get; set; }

    /// <summary>The ambient light that the scene's draws share.</summary>
    public static Color AmbientLight =>
        AmbientMode is AmbientMode.Sky or AmbientMode.Gradient && Sky is { } sky && sky.Shader.HasProperty(HorizonColor)
            ? (sky.GetColor(ZenithColor) + sky.GetColor(HorizonColor) + sky.GetColor(GroundColor)) * (1 / 3f)
            : Ambient;

    public static void Reset()
    {
        (Ambient, AmbientMode, Fog, Sky) = (DefaultAmbient, AmbientMode.Flat, null, null);
        (Lightmaps, DirectionalLightmaps, LightmapsMode, Probes) = ([], [], LightmapsMode.NonDirectional, null);
    }

    internal static Texture? LightmapAt(int index) => (uint)index < Lightmaps.Length ? Lightmaps[index].OrNull() : null;

    /// <summary>The direction map of a slot, when the scene reads them.</summary>
    internal static Texture? DirectionAt(int index) =>
        LightmapsMode == LightmapsMode.Directional && (uint)index < DirectionalLightmaps.Length
            ? DirectionalLightmaps[index].OrNull()
            : null;
}
