/*
 * Converts glTF materials on demand and registers each result with the content file as a further
 * asset. Two dictionaries keyed by the source objects make sure that a material or texture shared
 * by several surfaces is converted and registered only once. A material pulls in its texture while
 * it is being created.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;
using Gltf = SharpGLTF.Schema2;

namespace Tarvek.Engine.Models;

/// <summary>Turns a model's materials into ours, each once: base colour and texture, transparency, sides and lighting.</summary>
internal sealed class GltfMaterials(ContentFile file)
{
    private readonly Dictionary<Gltf.Material, Material> materials = [];
    private readonly Dictionary<Gltf.Texture, Texture> textures = [];

    /// <summary>
    /// Surfaces without a material share the default one, which is not added to the file.
    /// </summary>
    public Material Convert(Gltf.Material? source) =>
        source is null ? Material.Default
        : materials.TryGetValue(source, out var known) ? known
        : materials[source] = file.Add(Create(source));

    private Material Create(Gltf.Material source)
    {
        var material = new Material(Shader.Get("Model")) { Name = ModelBuilder.NameOf(source) };
        material.SetKeyword("UNLIT", source.Unlit);
        material.SetKeyword("CUT_OUT", source.Alpha == Gltf.AlphaMode.MASK);
        material.SetFloat("_Cutoff", source.AlphaCutoff);
        material.SetFloat("_Cull", (float)(source.DoubleSided ? CullSide.Off : CullSide.Back));
        if (source.Alpha == Gltf.AlphaMode.BLEND)
            MakeSeeThrough(material);

        // The channel is named after the material's workflow: metallic-roughness has a base
        // colour, specular-glossiness a diffuse one. With neither, the material keeps the colour
        // it was made with.
        if ((source.FindChannel("BaseColor") ?? source.FindChannel("Diffuse")) is not { } surface)
            return material;

        material.Color = GltfSpace.Color(surface.Color);
        if (surface.Texture is { PrimaryImage: not null } texture)
            material.MainTexture = Convert(texture);
        if (surface.TextureTransform is { Scale: var scale, Offset: var offset })
        {
            material.SetTextureScale(PropertyId.MainTexture, scale);
            // Mesh coordinates were flipped to V = 1 - v, so 1 - (scale * v + offset) becomes
            // scale * V + (1 - scale - offset). With scale 0.5 and offset 0 this gives 0.5: glTF's
            // top half, 0..0.5, is our 0.5..1.
            material.SetTextureOffset(PropertyId.MainTexture, offset with { Y = 1 - scale.Y - offset.Y });
        }
        return material;
    }

    /// <summary>
    /// Blends over what is already drawn, and writes no depth so that the surface does not hide
    /// what is drawn behind it later.
    /// </summary>
    private static void MakeSeeThrough(Material material)
    {
        material.Queue = RenderQueue.Transparent;
        material.SetKeyword("SEE_THROUGH", on: true);
        material.SetFloat("_SourceBlend", (float)BlendFactor.SourceAlpha);
        material.SetFloat("_DestinationBlend", (float)BlendFactor.OneMinusSourceAlpha);
        material.SetFloat("_DepthWrite", 0);
    }

    /// <summary>
    /// Keyed by texture rather than image, since two textures may share an image but differ in
    /// their samplers.
    /// </summary>
    private Texture Convert(Gltf.Texture source)
    {
        if (textures.TryGetValue(source, out var known))
            return known;

        var texture = ImageTexture.Decode(source.PrimaryImage.Content.Content.Span, mipmaps: true);
        texture.Name = ModelBuilder.NameOf(source.PrimaryImage);
        if (source.Sampler?.WrapS == Gltf.TextureWrapMode.CLAMP_TO_EDGE)
            texture.Wrap = TextureWrap.Clamp;
        if (source.Sampler?.MagFilter == Gltf.TextureInterpolationFilter.NEAREST)
            texture.Filter = TextureFilter.Nearest;
        return textures[source] = file.Add(texture);
    }
}
