/*
 * Scales one grey tint across the materials of the particle renderers under the object. Setting
 * value stores the alpha and writes the tint to the list that Materials gathers on its first read
 * and then keeps, so effects activated later are not faded. Reading value, and the start that
 * Begin takes, use the stored alpha and never ask a material.
 */
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Fades every active particle effect on the object and below it, through the tint of their own materials.</summary>
public sealed class TweenParticleAlpha : ValueTween<float>
{
    private static readonly PropertyId Tint = "_TintColor";

    /// <summary>The tint at full strength: particle shaders double it.</summary>
    private const float FullTint = 0.5f;

    public bool mCached;

    /// <summary>The last alpha written.</summary>
    public float alpha = 1;

    public Material[] mMats = [];
    public Color[] mColors = [];

    public TweenParticleAlpha() => from = to = 1;

    public override float value
    {
        get => alpha;
        set
        {
            alpha = value;
            // All four channels are scaled, not just the alpha: a value of 0.5 writes 0.25 to
            // each, in place of the material's own tint.
            foreach (var material in Materials)
                material.SetColor(Tint, new Color(FullTint, FullTint, FullTint, FullTint) * value);
        }
    }

    private Material[] Materials
    {
        get
        {
            if (mCached)
                return mMats;
            mCached = true;
            // A renderer with two or more shared materials contributes its trail material, any
            // other its own; OfType drops the nulls.
            mMats =
            [
                .. GetComponentsInChildren<ParticleRenderer>(includeInactive: false)
                    .Select(renderer =>
                        renderer.SharedMaterials.Length >= 2 ? renderer.TrailMaterial : renderer.OwnMaterial
                    )
                    .OfType<Material>(),
            ];
            mColors = [.. mMats.Select(material => material.GetColor(Tint))];
            return mMats;
        }
    }

    public static TweenParticleAlpha Begin(SceneObject go, float duration, float alpha, float delay)
    {
        var tween = Begin<TweenParticleAlpha>(go, duration, delay);
        (tween.from, tween.to) = (tween.alpha, alpha);
        tween.SkipIfInstant();
        return tween;
    }

    protected override float Blend(float factor) => float.Lerp(from, to, factor);
}
