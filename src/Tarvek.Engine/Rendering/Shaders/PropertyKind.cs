using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>What a shader's property holds.</summary>
internal enum PropertyKind
{
    Float,
    Color,
    Vector,
    Matrix,
    Texture,
}
