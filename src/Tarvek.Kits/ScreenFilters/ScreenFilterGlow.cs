using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>Lets what is brighter than a threshold shine over its surroundings.</summary>
public sealed class ScreenFilterGlow : ScreenFilter
{
    private static readonly PropertyId threshold = "_Threshold";
    private static readonly PropertyId texelSize = "_TexelSize";

    /// <summary>The brightness, 0 to 1, above which a pixel glows; 1 lets nothing glow.</summary>
    [Authored]
    public float Threshold { get; set; } = 0.5f;

    /// <summary>The glow's reach in pixels.</summary>
    [Authored]
    public float Spread { get; set; } = 6;

    protected override string ShaderName => "Hidden/Screen Filters/Glow";

    protected override bool IsIdle => Threshold >= 1;

    private Vector2 sourceSize;

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        sourceSize = source.Size;
        base.Apply(source, destination);
    }

    protected override void SetProperties(Material material)
    {
        material.SetFloat(threshold, Threshold);
        material.SetVector(texelSize, new Vector4(new Vector2(Spread) / sourceSize, 0, 0));
    }
}
