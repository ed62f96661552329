/*
 * Fades an avatar's toon materials in and tints its materials, all through one lazily gathered
 * list. DoFade and both SetShaderColor overloads gather the list first, while StopFade works only
 * on what is already there. AddAttach and RemAttach set the list to null when the root part
 * changes, so the next fade or tint gathers again. The shader name doubles as the fade state:
 * DoFade passes over materials on an alpha variant, and StopFade acts on those alone.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Kits.Tweening;

namespace Tarvek.Client.Character;

internal sealed partial class CharacterSkeletonConfig
{
    public const string ToonPrefix = "Vorpel/Toon/";
    public const string CommonShaderName = "Vorpel/Toon/FreeMobile";
    public const string AlphaShaderName = "Vorpel/Toon/FreeMobileAlpha";
    /// <summary>
    /// AlphaShaderName must end in this and CommonShaderName must not, since IsAlphaVariant tells a
    /// fading material by its shader name alone.
    /// </summary>
    private const string AlphaSuffix = "Alpha";

    private static readonly PropertyId PropID_Color = "_Color";
    private static readonly PropertyId PropID_OutlineColor = "_OutlineColor";
    private static readonly PropertyId PropID_RimColor = "_RimColor";
    private static readonly PropertyId PropID_RimIntensity = "_RimIntensity";

    /// <summary>The model's own materials, gathered on first use; destroyed parts leave dead entries that are passed over.</summary>
    public LinkedList<Material>? materialList;

    /// <summary>
    /// Cached once found; while the look-up yields null, each access searches again and DoFade
    /// leaves the materials as they are.
    /// </summary>
    private static Shader? Alpha_Shader => field ??= Shader.Find(AlphaShaderName);

    private static Shader? Common_Shader => field ??= Shader.Find(CommonShaderName);

    /// <summary>Gathers the own materials of the skinned meshes under the root socket, once.</summary>
    public void CollectMaterials()
    {
        if (materialList is not null)
            return;

        // Assigned before the search, so a model without skinned meshes keeps an empty list and is
        // not searched again.
        materialList = [];
        var top = _root.OrNull() ?? Transform;
        foreach (var renderer in top.SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            foreach (var material in renderer.OwnMaterials)
            {
                if (material is not null)
                    materialList.AddLast(material);
            }
        }
    }

    /// <summary>Fades the toon materials in from transparent over <paramref name="duration"/> seconds.</summary>
    public void DoFade(float duration)
    {
        CollectMaterials();
        foreach (var material in materialList!)
        {
            // Skipping alpha variants keeps a second call during a fade from starting another
            // tween on the same material.
            if (!material.IsAlive() || !IsToon(material) || IsAlphaVariant(material) || Alpha_Shader is not { } alpha)
                continue;

            material.Shader = alpha;
            SetAlpha(material, 0);
            // The material is passed as the tween's target, which is what lets StopFade end it
            // with Tween.StopAll.
            var fade = Tween.Value(0, 1, duration, value => SetAlpha(material, value), material);
            fade.Completed += () =>
            {
                // The material may have been destroyed while the tween ran.
                if (material.IsAlive() && Common_Shader is { } common)
                    material.Shader = common;
            };
        }
    }

    /// <summary>Ends every fade at once, back on the opaque shader, without running its end.</summary>
    public void StopFade()
    {
        foreach (var material in materialList ?? [])
        {
            if (!material.IsAlive() || !IsAlphaVariant(material))
                continue;

            Tween.StopAll(material);
            if (Common_Shader is { } common)
                material.Shader = common;
        }
    }

    /// <summary>Sets the rim colour, and switches the rim on or off.</summary>
    public void SetShaderColor(float r, float g, float b, float a, bool isOpen)
    {
        CollectMaterials();
        foreach (var material in materialList!)
        {
            // Both properties are required, so a shader with only one of them is left untouched.
            if (
                !material.IsAlive()
                || !material.HasProperty(PropID_RimColor)
                || !material.HasProperty(PropID_RimIntensity)
            )
                continue;

            material.SetColor(PropID_RimColor, new Color(r, g, b, a));
            material.SetFloat(PropID_RimIntensity, isOpen ? 1 : 0);
        }
    }

    /// <summary>Sets the main and the outline colour of every material.</summary>
    public void SetShaderColor(float r, float g, float b, float a)
    {
        CollectMaterials();
        foreach (var material in materialList!)
        {
            if (!material.IsAlive())
                continue;

            // During a fade the next tween step replaces this alpha, but the red, green and blue
            // stay.
            material.SetColor(PropID_Color, new Color(r, g, b, a));
            material.SetColor(PropID_OutlineColor, new Color(r, g, b, a));
        }
    }

    private static bool IsToon(Material material) =>
        material.Shader.Name.StartsWith(ToonPrefix, StringComparison.Ordinal);

    private static bool IsAlphaVariant(Material material) =>
        material.Shader.Name.EndsWith(AlphaSuffix, StringComparison.Ordinal);

    private static void SetAlpha(Material material, float alpha)
    {
        // Only the alpha changes, so a tint set before or during the fade is kept.
        if (material.IsAlive())
            material.SetColor(PropID_Color, material.GetColor(PropID_Color) with { A = alpha });
    }
}
