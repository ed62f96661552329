using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Devices;

/// <summary>A light as shaders take it.</summary>
/// <param name="Place">A position with w = 1, or the direction towards the light with w = 0.</param>
/// <param name="Color">The colour times the intensity, with one over the squared range in w.</param>
public readonly record struct DrawLight(Vector4 Place, Vector4 Color);

/// <summary>The lights on one draw, as places in <see cref="DrawList.Lights"/>. Place 0 is no light.</summary>
/// <param name="Lamps">A byte for each further light, the <paramref name="PixelLamps"/> first.</param>
public readonly record struct LightSet(byte Sun, uint Lamps, byte PixelLamps)
{
    public const int MaxLamps = 4;

    public int LampAt(int index) => (byte)(Lamps >> (index * 8));
}

/// <summary>One draw call: a sub-mesh, once or as several instances, through one pass of a material.</summary>
public struct DrawCommand
{
    public required ShaderVariant Variant;
    public required RenderState State;
    public required Mesh Mesh;
    public int SubMesh;
    public required Material Material;
    public PropertyBlock? Overrides;

    /// <summary>Where its instances, or the bones of a skinned mesh, start in <see cref="DrawList.Matrices"/>.</summary>
    public int FirstMatrix;

    public int MatrixCount;

    /// <summary>Whether a mirroring has turned the order of the triangles' corners round.</summary>
    public bool Mirrored;

    public LightSet Lights;
    public Texture? Lightmap;
    public Vector4 LightmapTiling;

    /// <summary>The direction map beside <see cref="Lightmap"/>, when the scene's lightmaps have them.</summary>
    public Texture? DirectionalLightmap;

    /// <summary>The light of the probes around the renderer, which takes the place of the ambient light.</summary>
    public Vector4 ProbeLight;

    /// <summary>The only pixels that it may touch, if it is limited.</summary>
    public PixelRect? Scissor;

    public readonly bool IsSkinned => (Variant.Features & ShaderFeatures.Skinning) != 0;

    public readonly int Instances => IsSkinned ? 1 : MatrixCount;

    /// <summary>The command that draws a mesh through a pass as its material says, and without lights.</summary>
    internal static DrawCommand Plain(
        Mesh mesh,
        Material material,
        ShaderPass pass,
        ShaderFeatures features = ShaderFeatures.None
    ) =>
        new()
        {
            Variant = new ShaderVariant(pass, features, material.KeywordBits),
            State = pass.StateFor(material),
            Mesh = mesh,
            Material = material,
        };

    /// <summary>Turns on the keywords of the shader that follow the values this draws with.</summary>
    internal void SwitchValueKeywords()
    {
        var bits = Variant.KeywordBits;
        foreach (var (bit, property) in Variant.Pass.Shader.ValueKeywords)
            bits |= VectorOf(property) != Vector4.Zero ? 1 << bit : 0;
        Variant = Variant with { KeywordBits = bits };
    }

    public readonly Vector4 VectorOf(PropertyId id) =>
        Overrides?.FindVector(id)
        ?? Material.Values.FindVector(id)
        ?? Defaults.FindVector(id)
        ?? Shader.Globals.FindVector(id)
        ?? Vector4.Zero;

    public readonly Texture TextureOf(PropertyId id) =>
        Overrides?.FindTexture(id)
        ?? Material.Values.FindTexture(id)
        ?? Defaults.FindTexture(id)
        ?? Shader.Globals.FindTexture(id)
        ?? ImageTexture.White;

    public readonly Matrix4x4 MatrixOf(PropertyId id) =>
        Overrides?.FindMatrix(id)
        ?? Material.Values.FindMatrix(id)
        ?? Defaults.FindMatrix(id)
        ?? Shader.Globals.FindMatrix(id)
        ?? Matrix4x4.Identity;

    private readonly PropertyBlock Defaults => Variant.Pass.Shader.Defaults;

    /// <summary>Whether the two differ in nothing but their matrices.</summary>
    internal readonly bool DrawsLike(in DrawCommand other) =>
        (Mesh, SubMesh, Material, Overrides) == (other.Mesh, other.SubMesh, other.Material, other.Overrides)
        && (Variant, State, Mirrored, Scissor) == (other.Variant, other.State, other.Mirrored, other.Scissor)
        && (Lights, Lightmap, LightmapTiling) == (other.Lights, other.Lightmap, other.LightmapTiling)
        && (DirectionalLightmap, ProbeLight) == (other.DirectionalLightmap, other.ProbeLight);
}
