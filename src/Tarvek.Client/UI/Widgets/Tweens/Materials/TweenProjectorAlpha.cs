using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens the alpha of a colour of the projector's material.</summary>
public sealed class TweenProjectorAlpha : TweenMaterialAlpha
{
    public static new TweenProjectorAlpha Begin(SceneObject go, float duration, float alpha, float delay) =>
        BeginTo<TweenProjectorAlpha>(go, duration, alpha, delay);

    private protected override Material? FindMaterial() => GetComponent<Projector>()?.Material;
}
