using Tarvek.Engine.Rendering.Overlays;

namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Veils the whole screen in a colour that the scene or an animation of the field sets.</summary>
internal sealed class FadeScreen : Component
{
    private const float Cover = 10000;

    [Authored]
    public Color Clr = new(0, 0, 0, 0);

    private ColorImage? image;

    protected override void OnEnabled()
    {
        image = SceneObject.GetOrAddComponent<ColorImage>();
        Transform.LocalScale = new Vector3(Cover);
    }

    protected override void Update() => image.OrNull()?.Color = Clr;
}
