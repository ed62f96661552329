using Tarvek.Engine.Rendering.Lighting;

namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>What the engine switches on for a draw. Each is a macro in the source: <c>PointLights</c> is POINT_LIGHTS.</summary>
[Flags]
public enum ShaderFeatures : byte
{
    None = 0,
    Skinning = 1,
    Shadows = 2,
    Lightmap = 4,
    PointLights = 8,
    Fog = 16,
    DirectionalLightmap = 32,
    LightProbes = 64,
}

/// <summary>One of the programs that a pass can be compiled to.</summary>
/// <param name="KeywordBits">Bit n turns on the shader's nth keyword.</param>
/// <param name="PixelLights">
/// The macro PIXEL_LIGHTS. As a uniform it would save programs, but double what a lamp costs a software renderer.
/// </param>
public readonly record struct ShaderVariant(
    ShaderPass Pass,
    ShaderFeatures Features,
    int KeywordBits,
    byte PixelLights = 0
);

/// <summary>The two halves of a program.</summary>
public enum ShaderStage
{
    Vertex,
    Fragment,
}

/// <summary>A line of shader source and where it was written.</summary>
public readonly record struct SourceLine(string Text, string File, int Number);
