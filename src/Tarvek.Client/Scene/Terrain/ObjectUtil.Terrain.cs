using Tarvek.Client.Assets;
using Tarvek.Client.Scene.Terrain;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>The prefix of the url of a terrain template.</summary>
    public const string TerrainPrefix = "common_";

    private const string ControlProperty = "_Control";
    private const string SplatPrefix = "_Splat";
    private const int SplatSlots = 10;

    /// <summary>
    /// Makes a ground object from the template "common_" + <paramref name="resUrl"/>, painted by the blend shader named
    /// <paramref name="shader"/>. <paramref name="param"/> may give "mesh" (a url), "texs" (texture urls by property name)
    /// and "offsets" and "scales" (2D vectors by the same names). Nil when the template, its terrain component or the
    /// shader is missing. Rotation comes before scale here.
    /// </summary>
    public static SceneObject? CreateTerrainShaderObj(
        string name,
        string tag,
        int layer,
        Transform? pt,
        Vector3 lPos,
        Vector3 lRot,
        Vector3 lScale,
        string resUrl,
        string shader,
        LuaTable? param
    )
    {
        using var _ = param;
        if (Resource.Load(TerrainPrefix + resUrl) is not SceneObject template)
            return null;

        var terrain = template.Clone();
        if (!string.IsNullOrEmpty(name))
            terrain.Name = name;
        Place(terrain, pt, lPos, lScale, lRot);
        TagAndLayer(terrain, tag, layer);

        if (terrain.GetComponent<TerrainBlend>() is not { } blend)
        {
            terrain.DestroyNow();
            return null;
        }
        if (AssetUtil.GetShader(shader) is not { } blendShader)
        {
            terrain.Destroy();
            return null;
        }

        var renderer = terrain.GetComponent<Renderer>();
        blend.material = new Material(blendShader);
        renderer?.SharedMaterial = blend.material;
        // The component keeps the first material; the renderer paints with a second one of its own.
        renderer?.SharedMaterial = new Material(blendShader);
        if (param is not null)
            ApplyTerrainParameters(terrain, renderer, param);
        return terrain;
    }

    /// <summary>Takes the mesh and the blend textures off a ground object.</summary>
    public static void ClearTerrainShaderObj(SceneObject? go)
    {
        if (go is null)
            return;

        go.GetComponent<MeshRenderer>()?.Mesh = null;
        go.GetComponent<MeshCollider>()?.Mesh = null;
        if (go.GetComponent<Renderer>()?.OwnMaterial is not { } material)
            return;

        for (var slot = 0; slot < SplatSlots; slot++)
        {
            if (material.HasProperty(SplatPrefix + slot))
                material.SetTexture(SplatPrefix + slot, null);
        }
        material.SetTexture(ControlProperty, null);
    }

    private static void ApplyTerrainParameters(SceneObject terrain, Renderer? renderer, LuaTable param)
    {
        using var offsets = param.Get<LuaTable>("offsets");
        using var scales = param.Get<LuaTable>("scales");
        foreach (var (key, value) in param)
        {
            switch (key)
            {
                case "mesh" when value is string url:
                    ApplyTerrainMesh(terrain, url);
                    break;
                case "texs" when value is LuaTable textures && renderer?.OwnMaterial is { } material:
                    foreach (var (property, textureUrl) in textures)
                        ApplyTerrainTexture(material, property.ToString()!, textureUrl as string, offsets, scales);
                    break;
            }
            (value as IDisposable)?.Dispose();
        }
    }

    private static void ApplyTerrainMesh(SceneObject terrain, string url)
    {
        if (Resource.Load(url) is not { } loaded)
            return;

        // A model's bundle hands out its template, whose first mesh stands for it.
        var mesh =
            loaded as Mesh
            ?? (loaded as SceneObject)?.GetComponentInChildren<MeshRenderer>(includeInactive: true)?.Mesh;
        terrain.GetComponent<MeshRenderer>()?.Mesh = mesh;
        terrain.GetComponent<MeshCollider>()?.Mesh = mesh;
    }

    private static void ApplyTerrainTexture(
        Material material,
        string property,
        string? url,
        LuaTable? offsets,
        LuaTable? scales
    )
    {
        material.SetTexture(property, Resource.Load(url) as ImageTexture);
        if (offsets?[property] is LuaTable offset)
        {
            material.SetTextureOffset(property, new Vector2(Number(offset, "x"), Number(offset, "y")));
            offset.Dispose();
        }
        if (scales?[property] is LuaTable scale)
        {
            material.SetTextureScale(property, new Vector2(Number(scale, "x"), Number(scale, "y")));
            scale.Dispose();
        }
    }

    private static float Number(LuaTable table, string key) => (float)table.Get<double>(key);
}
