namespace Tarvek.Engine.Rendering;

/// <summary>The settings that trade looks for speed.</summary>
public static class RenderQuality
{
    static RenderQuality() => Reset();

    /// <summary>Samples a pixel of the screen, for smooth edges; 0 for none.</summary>
    public static int MultiSampling { get; set; }

    /// <summary>Whether textures that have mipmaps are drawn at half their size.</summary>
    public static bool HalfSizeTextures { get; set; }

    /// <summary>How many lights besides the sun may be worked out for each pixel of an object.</summary>
    public static int PixelLightCount { get; set; }

    /// <summary>Whether lights cast shadows at all.</summary>
    public static bool Shadows { get; set; }

    /// <summary>How far from the camera shadows are drawn; 0 for none.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>The side of the shadow map in pixels.</summary>
    public static int ShadowMapSize { get; set; }

    public static void Reset()
    {
        (MultiSampling, HalfSizeTextures, PixelLightCount) = (0, false, 2);
        (Shadows, ShadowDistance, ShadowMapSize) = (true, 40, 2048);
    }
}
