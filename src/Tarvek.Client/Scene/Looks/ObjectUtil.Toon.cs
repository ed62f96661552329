using Tarvek.Client.Assets;
using Tarvek.Client.Character;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

// The toon shading of avatars. Each setter changes the renderers' own materials that have "_ShadowColor", which only
// the toon shaders have, so effect materials on the same avatar are left alone.
internal static partial class ObjectUtil
{
    private const string AvatarUIMaterial = "mat/free-mobile-ui";

    private static readonly PropertyId ShadowColor = "_ShadowColor";
    private static readonly PropertyId HighlightColor = "_HighlightColor";
    private static readonly PropertyId ShadowIntensity = "_ShadowIntensity";
    private static readonly PropertyId RimColor = "_RimColor";
    private static readonly PropertyId RimSize = "_RimSize";
    private static readonly PropertyId RimIntensity = "_RimIntensity";
    private static readonly PropertyId RimSmoothness = "_RimSmoothness";
    private static readonly PropertyId SpecColor = "_SpecColor";
    private static readonly PropertyId Shininess = "_Shininess";
    private static readonly PropertyId SpecularIntensity = "_SpecularIntensity";
    private static readonly PropertyId LightSmoothness = "_LightSmoothness";
    private static readonly PropertyId LightThreshold = "_LightThreshold";

    /// <summary>Tints the avatar's toon materials by (r, g, b).</summary>
    public static void SetAvatarColor(SceneObject? avatar, float r, float g, float b)
    {
        foreach (var material in ToonMaterialsOf(avatar))
            material.SetColor(PropertyId.Color, new Color(r, g, b));
    }

    /// <summary>The colour of the lit band and how far the shaded band darkens towards the shadow colour (0 to 1).</summary>
    public static void SetAvatarShadow(SceneObject? avatar, float r, float g, float b, float intensity)
    {
        foreach (var material in ToonMaterialsOf(avatar))
        {
            material.SetColor(HighlightColor, new Color(r, g, b));
            material.SetFloat(ShadowIntensity, intensity);
        }
    }

    /// <summary>The rim: its colour, how far in from the edge it starts, its strength and the softness of its edge.</summary>
    public static void SetAvatarRim(
        SceneObject? avatar,
        float r,
        float g,
        float b,
        float rimSize,
        float intensity,
        float smoothness
    )
    {
        foreach (var material in ToonMaterialsOf(avatar))
        {
            material.SetColor(RimColor, new Color(r, g, b));
            material.SetFloat(RimSize, rimSize);
            material.SetFloat(RimIntensity, intensity);
            material.SetFloat(RimSmoothness, smoothness);
        }
    }

    /// <summary>The highlight: its colour, its tightness (a power) and its strength.</summary>
    public static void SetAvatarSpecular(
        SceneObject? avatar,
        float r,
        float g,
        float b,
        float shininess,
        float intensity
    )
    {
        foreach (var material in ToonMaterialsOf(avatar))
        {
            material.SetColor(SpecColor, new Color(r, g, b));
            material.SetFloat(Shininess, shininess);
            material.SetFloat(SpecularIntensity, intensity);
        }
    }

    /// <summary>Where the light band ends (0 facing away from the sun, 1 facing it) and how soft its edge is.</summary>
    public static void SetAvatarLight(SceneObject? avatar, float threshold, float smoothness)
    {
        foreach (var material in ToonMaterialsOf(avatar))
        {
            material.SetFloat(LightSmoothness, smoothness);
            material.SetFloat(LightThreshold, threshold);
        }
    }

    /// <summary>
    /// Dresses an avatar for the interface: each toon material becomes a copy of the built-in "mat/free-mobile-ui"
    /// with the old texture and colour. Nothing changes when that material is missing.
    /// </summary>
    public static void SetAvatarUIShader(SceneObject? avatar)
    {
        if (avatar is null || Resource.BuiltIn<Material>(AvatarUIMaterial) is not { } interfaceLook)
            return;

        foreach (var renderer in avatar.GetComponentsInChildren<Renderer>())
        {
            var own = renderer.OwnMaterials;
            var dressed = new Material?[own.Length];
            for (var slot = 0; slot < own.Length; slot++)
                dressed[slot] =
                    own[slot] is { } old && old.Shader.Name == CharacterSkeletonConfig.CommonShaderName
                        ? new Material(interfaceLook) { MainTexture = old.MainTexture, Color = old.Color }
                        : own[slot];
            renderer.SharedMaterials = dressed;
        }
    }

    /// <summary>The own materials with "_ShadowColor" of every renderer of the avatar and its active descendants.</summary>
    private static IEnumerable<Material> ToonMaterialsOf(SceneObject? avatar)
    {
        if (avatar is null)
            yield break;

        foreach (var renderer in avatar.GetComponentsInChildren<Renderer>())
        {
            for (var slot = 0; slot < renderer.OwnMaterials.Length; slot++)
            {
                if (renderer.OwnMaterials[slot] is { } material && material.HasProperty(ShadowColor))
                    yield return material;
            }
        }
    }
}
