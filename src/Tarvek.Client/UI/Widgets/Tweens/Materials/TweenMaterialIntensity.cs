/*
 * Reads and writes one float of the renderer's material, which the base caches on first use;
 * without a material it reads 0 and writes nothing.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens a number of the renderer's own material, by default the strength of its rim light.</summary>
public sealed class TweenMaterialIntensity : MaterialValueTween
{
    public TweenMaterialIntensity() => colorKey = "_RimIntensity";

    public override float value
    {
        get => Cached?.GetFloat(colorKey) ?? 0;
        set => Cached?.SetFloat(colorKey, value);
    }

    public static TweenMaterialIntensity Begin(SceneObject go, float duration, float value)
    {
        // The present number becomes the start, so nothing jumps: at 0.3 with a target of 1, it
        // runs from 0.3 to 1.
        var tween = Begin<TweenMaterialIntensity>(go, duration);
        (tween.from, tween.to) = (tween.value, value);
        tween.SkipIfInstant();
        return tween;
    }

    private protected override Material? FindMaterial() => GetComponent<Renderer>()?.OwnMaterial;
}
