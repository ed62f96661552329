namespace Tarvek.Engine.Rendering.Materials;

/// <summary>What a colour is multiplied by before the new and the old one are added. Materials know these by number.</summary>
public enum BlendFactor : byte
{
    Zero = 0,
    One = 1,
    DestinationColor = 2,
    SourceColor = 3,
    OneMinusDestinationColor = 4,
    SourceAlpha = 5,
    OneMinusSourceColor = 6,
    OneMinusSourceAlpha = 10,
}

/// <summary>Which pixels are drawn, by their depth against what is there. Materials know these by number.</summary>
public enum DepthTest : byte
{
    Off = 0,
    Less = 2,
    LessOrEqual = 4,
    Greater = 5,
}

/// <summary>The side of triangles that is not drawn.</summary>
public enum CullSide : byte
{
    Off,
    Front,
    Back,
}

/// <summary>How a pass's pixels are combined with the picture.</summary>
/// <param name="DepthOffset">Moves depth away from the viewer, or if negative towards it, in the smallest steps that tell.</param>
public readonly record struct RenderState(
    BlendFactor Source,
    BlendFactor Destination,
    DepthTest DepthTest,
    bool DepthWrite,
    CullSide Cull,
    bool ColorWrite = true,
    float DepthOffset = 0
)
{
    public static RenderState Opaque =>
        new(BlendFactor.One, BlendFactor.Zero, DepthTest.LessOrEqual, true, CullSide.Back);
}
