/*
 * Supplies "_Move" as the property that the shared base blends alongside "_Length"; both ends
 * begin at 1, so a tween left as constructed holds that value.
 */
using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens "_Move" and "_Length" of a texture's material together.</summary>
public sealed class TweenRectangle : TextureShapeTween
{
    public TweenRectangle() => from = to = 1;

    private protected override PropertyId First { get; } = "_Move";

    public static TweenRectangle Begin(SceneObject go, float duration, float alpha, float delay) =>
        BeginShape<TweenRectangle>(go, duration, alpha, delay);
}
