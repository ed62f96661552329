using Tarvek.Client.Assets;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    private const string PercentProperty = "_percent";

    /// <summary>Gives the first mesh renderer a new material of <paramref name="shader"/>, unless it uses that shader already.</summary>
    public static void SetShader(SceneObject? go, string shader) =>
        InstallShader(go?.GetComponentInChildren<MeshRenderer>(), shader);

    /// <summary>As <see cref="SetShader"/>, on the first skinned mesh renderer.</summary>
    public static void SetSkinShader(SceneObject? go, string shader) =>
        InstallShader(go?.GetComponentInChildren<SkinnedMeshRenderer>(), shader);

    /// <summary>Sets "_percent" to num × 2.1 − 1.3 on the first mesh renderer's own materials of the named shader.</summary>
    public static void SetShaderProperty(SceneObject? go, string shaderName, float num)
    {
        if (go?.GetComponentInChildren<MeshRenderer>() is not { } renderer)
            return;

        foreach (var material in renderer.OwnMaterials)
        {
            if (material is not null && material.Shader.Name == shaderName)
                material.SetFloat(PercentProperty, num * 2.1f - 1.3f);
        }
    }

    /// <summary>Gives the object's own mesh renderer a mesh from a mesh asset or from a template's mesh objects.</summary>
    public static void SetMesh(SceneObject? go, string resUrl)
    {
        if (go?.GetComponent<MeshRenderer>() is not { } filter || string.IsNullOrEmpty(resUrl))
            return;

        var asset = Resource.Load(resUrl);
        if (asset is null && !Resource.UseStreaming)
        {
            Log.Error("Failed to load res " + resUrl);
            return;
        }
        if (asset is Mesh mesh)
            filter.Mesh = mesh;
        else if (asset is SceneObject template)
        {
            if (Resource.UseStreaming)
                filter.Mesh = null;
            filter.Mesh = MeshOfTemplate(template, resUrl) ?? filter.Mesh;
        }
        else if (asset is not null && Resource.UseStreaming)
            filter.Mesh = null;

        if (filter.Mesh is null)
            Log.Error("Failed to load mesh for " + go.Name);
    }

    /// <summary>Gives the mesh renderer the material asset; an asset of another kind leaves it none.</summary>
    public static void SetMat(SceneObject? go, string resName)
    {
        if (go?.GetComponent<MeshRenderer>() is { } renderer && Resource.Load(resName) is { } asset)
            renderer.SharedMaterial = asset as Material;
    }

    /// <summary>Sets a texture of the first mesh renderer's own material; an asset of another kind leaves it none.</summary>
    public static void SetTex(SceneObject? go, string texName, string resName) =>
        SetTexture(go?.GetComponentInChildren<MeshRenderer>(), texName, resName);

    /// <summary>As <see cref="SetTex"/>, then places the texture by offset and scale.</summary>
    public static void SetTexOffsetScale(
        SceneObject? go,
        string texName,
        string resName,
        Vector2 offset,
        Vector2 scale
    ) => PlaceTexture(go?.GetComponentInChildren<MeshRenderer>(), texName, resName, offset, scale);

    /// <summary>As <see cref="SetTexOffsetScale"/>, on the first skinned mesh renderer.</summary>
    public static void SetSkinTexOffsetScale(
        SceneObject? go,
        string texName,
        string resName,
        Vector2 offset,
        Vector2 scale
    ) => PlaceTexture(go?.GetComponentInChildren<SkinnedMeshRenderer>(), texName, resName, offset, scale);

    private static void InstallShader(Renderer? renderer, string shader)
    {
        if (renderer is null || string.IsNullOrEmpty(shader))
            return;

        var own = renderer.OwnMaterial;
        var needsShader = own is null || own.Name.Contains(Material.DefaultName) || own.Shader.Name != shader;
        if (needsShader && AssetUtil.GetShader(shader) is { } found)
            renderer.SharedMaterial = new Material(found);
    }

    private static bool SetTexture(Renderer? renderer, string texName, string resName)
    {
        if (renderer is null || Resource.Load(resName) is not { } asset || renderer.OwnMaterial is not { } material)
            return false;

        material.SetTexture(texName, asset as ImageTexture);
        return true;
    }

    private static void PlaceTexture(Renderer? renderer, string texName, string resName, Vector2 offset, Vector2 scale)
    {
        if (!SetTexture(renderer, texName, resName))
            return;

        var material = renderer!.OwnMaterial!;
        material.SetTextureOffset(texName, offset);
        material.SetTextureScale(texName, scale);
    }

    /// <summary>The only mesh of a template, or else the last mesh of an object named after the url's last "_" part.</summary>
    private static Mesh? MeshOfTemplate(SceneObject template, string resUrl)
    {
        var filters = template.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        if (filters.Count == 1)
            return filters[0].Mesh;

        var name = resUrl[(resUrl.LastIndexOf('_') + 1)..];
        Mesh? found = null;
        foreach (var filter in filters)
        {
            if (filter.SceneObject.Name == name)
                found = filter.Mesh;
        }
        return found;
    }
}
