using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>Drains the colour from the picture.</summary>
public sealed class ScreenFilterGrayScale : ScreenFilter
{
    private static readonly PropertyId amount = "_Amount";

    /// <summary>0 leaves the colours, 1 is wholly grey.</summary>
    [Authored]
    public float Fade { get; set; } = 1;

    protected override string ShaderName => "Hidden/Screen Filters/Gray Scale";

    protected override bool IsIdle => Fade <= 0;

    protected override void SetProperties(Material material) => material.SetFloat(amount, Scalar.Clamp01(Fade));
}
