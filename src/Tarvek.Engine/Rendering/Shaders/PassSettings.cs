using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>A setting of a pass: a fixed number, or the value of a material's property.</summary>
internal readonly record struct PassSetting(float Fixed, PropertyId? Property = null)
{
    public float For(Material material) => Property is { } id ? material.GetFloat(id) : Fixed;
}

/// <summary>The render state of a pass as its file states it.</summary>
internal sealed record PassSettings
{
    public string Name { get; init; } = "";
    public PassSetting Source { get; set; } = new((int)BlendFactor.One);
    public PassSetting Destination { get; set; } = new((int)BlendFactor.Zero);
    public PassSetting DepthTest { get; set; } = new((int)Materials.DepthTest.LessOrEqual);
    public PassSetting DepthWrite { get; set; } = new(1);
    public PassSetting Cull { get; set; } = new((int)CullSide.Back);
    public PassSetting ColorWrite { get; set; } = new(1);
    public float DepthOffset { get; set; }

    public RenderState Resolve(Material material) =>
        new(
            (BlendFactor)Source.For(material),
            (BlendFactor)Destination.For(material),
            (DepthTest)DepthTest.For(material),
            DepthWrite.For(material) != 0,
            (CullSide)Cull.For(material),
            ColorWrite.For(material) != 0,
            DepthOffset
        );
}
