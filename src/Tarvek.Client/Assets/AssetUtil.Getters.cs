using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Sound;

namespace Tarvek.Client.Assets;

internal sealed partial class AssetUtil
{
    /// <summary>The main asset of a loaded bundle, or else the built-in asset at that path, or nil. A template is its root object.</summary>
    public static EngineObject? ResourceLoad(string? fillName) => Resource.Load(fillName);

    /// <summary>As ResourceLoad, for a text; a main asset of another kind is an error.</summary>
    public static TextAsset? ResourceLoadText(string? fillName) => Resource.Load<TextAsset>(fillName);

    /// <summary>As ResourceLoad, for an image; a main asset of another kind is an error.</summary>
    public static ImageTexture? ResourceLoadTex(string? fillName) => Resource.Load<ImageTexture>(fillName);

    /// <summary>As ResourceLoad, for a material; a main asset of another kind is an error.</summary>
    public static Material? ResourceLoadMat(string? fillName) => Resource.Load<Material>(fillName);

    /// <summary>As ResourceLoad, for the mesh renderer on a template's root; a main asset of another kind is an error.</summary>
    public static MeshRenderer? ResourceLoadMesh(string? fillName) => Resource.Load<MeshRenderer>(fillName);

    /// <summary>As ResourceLoad, for a sound; a main asset of another kind is an error.</summary>
    public static AudioClip? ResourceLoadAudioClip(string? fillName) => Resource.Load<AudioClip>(fillName);

    /// <summary>The built-in template at this path, or nil.</summary>
    public static SceneObject? ResourcesLoad(string? fillName) => Resource.BuiltIn<SceneObject>(fillName);

    /// <summary>The shader of this name, or nil.</summary>
    public static Shader? GetShader(string? name) => Shader.Find(name);

    /// <summary>The asset of this name in a bundle, or nil.</summary>
    public static EngineObject? LoadAsset(Bundle ab, string name) => Resource.FromBundle<EngineObject>(ab, name);

    /// <summary>As LoadAsset, with only the part of the name after its last "/".</summary>
    public static EngineObject? LoadAssetUrl(Bundle ab, string name) =>
        LoadAsset(ab, name[(name.LastIndexOf('/') + 1)..]);

    /// <summary>The text of this name in a bundle, or nil.</summary>
    public static TextAsset? LoadTextAsset(Bundle ab, string name) => Resource.FromBundle<TextAsset>(ab, name);

    /// <summary>The image of this name in a bundle, or nil.</summary>
    public static ImageTexture? LoadTextureAsset(Bundle ab, string name) => Resource.FromBundle<ImageTexture>(ab, name);

    /// <summary>The material of this name in a bundle, or nil.</summary>
    public static Material? LoadMatAsset(Bundle ab, string name) => Resource.FromBundle<Material>(ab, name);

    /// <summary>The mesh renderer on the root of the template of this name in a bundle, or nil.</summary>
    public static MeshRenderer? LoadMeshAsset(Bundle ab, string name) => Resource.FromBundle<MeshRenderer>(ab, name);

    /// <summary>Has no effect in a running game.</summary>
    public static void FindAssets(string? name, string? filePath, object? luaData) { }

    /// <summary>Always "" in a running game.</summary>
    public static string GUIDToAssetPath(string? guid) => "";

    /// <summary>Always nil in a running game.</summary>
    public static EngineObject? LoadMainAssetAtPath(string? path) => null;
}
