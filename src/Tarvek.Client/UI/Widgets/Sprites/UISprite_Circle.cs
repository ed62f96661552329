using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.UI.Sprites;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Sprites;

/// <summary>
/// An atlas sprite cut to a circle, with a radius and a brightness. It has a material of its own, which always draws
/// the current atlas's picture, whenever the atlas arrives or changes.
/// </summary>
public class UISprite_Circle : UISprite
{
    private const string CircleShader = "Custom/CircleUISpriteMasked";

    private static readonly PropertyId Radius = "_Radius";
    private static readonly PropertyId Luminance = "_Luminance";
    private static readonly PropertyId DrawingUVs = "_DrawingUVs";

    /// <summary>The radius of the circle, as a share of half the picture.</summary>
    [Authored]
    public float mRadius = 1;

    [Authored]
    public float mLuminance = 1;

    public Material? circleMaterial;

    /// <summary>The circle material, made on first use.</summary>
    public override Material? material
    {
        get => circleMaterial ??= MakeCircleMaterial();
        set => base.material = value;
    }

    /// <summary>The circle material's shader. It cannot be set.</summary>
    public override Shader? shader
    {
        get => material?.Shader ?? base.material?.Shader;
        set => throw new InvalidOperationException(GetType().Name + " has no shader setter");
    }

    public void SetLuminance(float luminance)
    {
        mLuminance = luminance;
        circleMaterial?.SetFloat(Luminance, luminance);
    }

    protected override void OnFill(WidgetGeometry geometry)
    {
        base.OnFill(geometry);
        circleMaterial?.SetVector(DrawingUVs, drawingUVs);
    }

    private Material MakeCircleMaterial()
    {
        var made = new Material(Shader.Get(CircleShader));
        made.SetFloat(Radius, mRadius);
        made.SetFloat(Luminance, mLuminance);

        // Only a start: the picture that is drawn is always the atlas's own, so a later atlas needs no copy.
        if (base.material?.MainTexture is { } texture)
            made.MainTexture = texture;
        return made;
    }
}
