/*
 * Supplies "_Scale" as the property that the shared base blends alongside "_Length"; both ends
 * begin at 0.5, so a tween left as constructed holds that value.
 */
using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens "_Scale" and "_Length" of a texture's material together.</summary>
public sealed class TweenCircular : TextureShapeTween
{
    public TweenCircular() => from = to = 0.5f;

    private protected override PropertyId First { get; } = "_Scale";

    public static TweenCircular Begin(SceneObject go, float duration, float alpha, float delay) =>
        BeginShape<TweenCircular>(go, duration, alpha, delay);
}
