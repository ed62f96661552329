using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Engine.Rendering.Importing;

/// <summary>What content may name without a file: the built-in shapes, the default material and the shaders.</summary>
internal sealed class RenderingStock : StockAssets
{
    protected override Asset? Find(string name, Type type) =>
        name == Material.DefaultName ? Material.Default
        : type == typeof(Shader) ? Shader.Find(name)
        : Enum.IsDefined(typeof(PrimitiveShape), name) ? Primitives.MeshOf(Enum.Parse<PrimitiveShape>(name))
        : null;
}
