/*
 * Changes only the alpha of one material colour, on the material that the base finds and caches.
 * The first access to Cached runs FindMaterial and then OnFound, which stores the colour that
 * later writes take red, green and blue from. BeginTo is generic so that subclasses with another
 * material source can share it.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens the alpha of a colour of the renderer's own material, keeping the colour it had.</summary>
public class TweenMaterialAlpha : MaterialValueTween
{
    public Color oldColor;

    public TweenMaterialAlpha() => colorKey = "_Color";

    public override float value
    {
        get => Cached is { } found && found.HasProperty(colorKey) ? found.GetColor(colorKey).A : 1;
        // Cached is evaluated before the argument, so even a first write finds oldColor already
        // filled.
        set => Cached?.SetColor(colorKey, oldColor with { A = value });
    }

    public static TweenMaterialAlpha Begin(SceneObject go, float duration, float alpha, float delay) =>
        BeginTo<TweenMaterialAlpha>(go, duration, alpha, delay);

    private protected static T BeginTo<T>(SceneObject go, float duration, float alpha, float delay)
        where T : MaterialValueTween, new()
    {
        var tween = Begin<T>(go, duration, delay);
        (tween.from, tween.to) = (tween.value, alpha);
        tween.SkipIfInstant();
        return tween;
    }

    private protected override Material? FindMaterial() => GetComponent<Renderer>()?.OwnMaterial;

    private protected override void OnFound(Material found) => oldColor = found.GetColor(colorKey);
}
