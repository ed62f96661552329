using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>Multiplies the picture by a colour, as much as the colour's alpha says.</summary>
public sealed class ScreenFilterColor : ScreenFilter
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    protected override string ShaderName => "Hidden/Screen Filters/Color Tint";

    protected override void SetProperties(Material material) => material.SetColor(PropertyId.Color, Color);
}
