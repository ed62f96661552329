using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>Twists the picture about its centre, most near the middle and not at all at the edges.</summary>
public sealed class ScreenFilterTwistSquare : ScreenFilter
{
    private static readonly PropertyId distortion = "_Distortion";

    /// <summary>The turn at the centre, in full turns.</summary>
    [Authored]
    public float Distortion { get; set; } = 0.2f;

    protected override string ShaderName => "Hidden/Screen Filters/Twist Square";

    protected override bool IsIdle => Distortion == 0;

    protected override void SetProperties(Material material) => material.SetFloat(distortion, Distortion);
}
