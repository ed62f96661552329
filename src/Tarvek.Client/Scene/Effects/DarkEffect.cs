using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Draws its camera's picture through one material, such as the darkening of a cave.</summary>
internal sealed class DarkEffect : Component, IImagePass
{
    public const string DefaultShader = "Hidden/Dark Pass";

    public Shader? blurShader;

    [Authored]
    public Material? m_Material;

    public Material? material => m_Material ??= blurShader is { } shader ? new Material(shader) : null;

    /// <summary>Without a material the picture passes unchanged, at no cost.</summary>
    public bool IsWanted => material is not null;

    public void Apply(RenderTexture source, RenderTexture destination) => Drawing.Blit(source, destination, material);

    protected override void OnCreated() => blurShader ??= Shader.Find(DefaultShader);

    protected override void OnFirstFrame() => _ = material;
}
