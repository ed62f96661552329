using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>Smears the picture along lines through a centre, as in a rush towards it.</summary>
public sealed class ScreenFilterBlurRadial : ScreenFilter
{
    private static readonly PropertyId intensity = "_Intensity";
    private static readonly PropertyId center = "_Center";

    /// <summary>The length of the smear as a share of the distance from the centre; below 0 it points outwards.</summary>
    [Authored]
    public float Intensity { get; set; } = 0.1f;

    /// <summary>The centre, from (0, 0) at the bottom left to (1, 1).</summary>
    [Authored]
    public Vector2 Center { get; set; } = new(0.5f, 0.5f);

    protected override string ShaderName => "Hidden/Screen Filters/Blur Radial";

    protected override bool IsIdle => Intensity == 0;

    protected override void SetProperties(Material material)
    {
        material.SetFloat(intensity, Intensity);
        material.SetVector(center, new Vector4(Center, 0, 0));
    }
}
