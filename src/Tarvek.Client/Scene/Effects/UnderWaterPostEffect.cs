/*
 * Runs the camera's picture through a material made from a shader that is either authored or found
 * by name. Apply builds that material on its first pass and keeps it, relying on the shader whose
 * presence IsWanted reports. The authored values reach the material only through ApplyParameters,
 * so a change made after the first pass shows once UpdateStringName is called.
 */
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Wobbles and tints its camera's picture as if seen through water.</summary>
internal sealed class UnderWaterPostEffect : Component, IImagePass
{
    public const string ShaderName = "Hidden/Water Shader/Underwater";
    private static readonly PropertyId distortion = "_Distortion";
    private static readonly PropertyId intensityId = "_Intensity";
    private static readonly PropertyId speedId = "_Speed";
    private static readonly PropertyId tint = "_Tint";
    private static readonly PropertyId scale = "_Scale";

    public Material? MaterialToRender;
    public string? PostEffectName;

    [Authored]
    public Shader? ShaderToRender;

    [Authored]
    public ImageTexture? NormalDistortion;

    [Authored]
    public float speed = 3;

    [Authored]
    public float intensity = 0.2f;

    [Authored]
    public float DistortionScale = 0.15f;

    [Authored]
    public Color UnderWaterColor = new(0, 0, 0, 0);

    /// <summary>Without a shader the picture passes unchanged, at no cost.</summary>
    public bool IsWanted => ShaderToRender is not null;

    public void Apply(RenderTexture source, RenderTexture destination)
    {
        // The material outlives the pass, so a shader assigned to ShaderToRender later does not
        // replace the one in use.
        if (MaterialToRender is null)
        {
            MaterialToRender = new Material(ShaderToRender!);
            ApplyParameters();
        }
        Drawing.Blit(source, destination, MaterialToRender);
    }

    /// <summary>For the level editor: the shader's name, and the parameters again.</summary>
    public void UpdateStringName()
    {
        PostEffectName = ShaderToRender?.Name ?? "No shader has been found";
        ApplyParameters();
    }

    protected override void OnCreated() => ShaderToRender ??= Shader.Find(ShaderName);

    /// <summary>
    /// Looks again if creation found no shader; one already set is kept.
    /// </summary>
    protected override void OnEnabled() => ShaderToRender ??= Shader.Find(ShaderName);

    private void ApplyParameters()
    {
        // Before the first Apply there is no material, so the values wait in their fields until
        // Apply makes one and calls this.
        if (MaterialToRender is not { } material)
            return;

        material.SetTexture(distortion, NormalDistortion);
        material.SetFloat(intensityId, intensity);
        material.SetFloat(speedId, speed);
        material.SetColor(tint, UnderWaterColor);
        material.SetFloat(scale, DistortionScale);
    }
}
