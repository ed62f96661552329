using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>Blurs the picture evenly, across and then down, through one borrowed texture.</summary>
public sealed class ScreenFilterGaussianBlur : ScreenFilter
{
    private const int Across = 0;
    private const int Down = 1;

    private static readonly PropertyId step = "_Step";

    /// <summary>The spread of the blur in pixels; 0 leaves the picture sharp.</summary>
    [Authored]
    public float Size { get; set; } = 1.6f;

    protected override string ShaderName => "Hidden/Screen Filters/Gaussian Blur";

    protected override bool IsIdle => Size <= 0;

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        var between = RenderTexture.Borrow(source.Width, source.Height);
        Material.SetVector(step, new Vector4(Size / source.Width, 0, 0, 0));
        Drawing.Blit(source, between, Material, Across);
        Material.SetVector(step, new Vector4(0, Size / source.Height, 0, 0));
        Drawing.Blit(between, destination, Material, Down);
        between.Return();
    }

    protected override void SetProperties(Material material) { }
}
