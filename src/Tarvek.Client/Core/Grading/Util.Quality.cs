using Tarvek.Client.Core;
using Tarvek.Engine.Rendering;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Chooses the graphic level, grading the device the first time by "any.low.high" score thresholds, then calls back.</summary>
    public static void TestPerformance(string? perfScore, int luaFunction) =>
        GGameManager.Instance?.TestPerformance(perfScore ?? "", luaFunction);

    /// <summary>Switches smooth edges on or off.</summary>
    public static void EnableAntiAliasing(bool enable) => RenderQuality.MultiSampling = enable ? 2 : 0;

    /// <summary>Switches shadows on or off.</summary>
    public static void EnableShadow(bool enable) => RenderQuality.Shadows = enable;

    /// <summary>Switches between textures of half and of full size.</summary>
    public static void EnableHalfSizeTexture(bool enable) => RenderQuality.HalfSizeTextures = enable;
}
