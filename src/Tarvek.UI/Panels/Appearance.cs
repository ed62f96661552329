using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Panels;

/// <summary>What widgets must have in common to share a draw call.</summary>
/// <param name="Shader">Null when it is the material's own.</param>
internal readonly record struct Appearance(Material? Material, Shader? Shader, Texture? Texture)
{
    public static Appearance Of(UIWidget widget)
    {
        var (material, shader) = (widget.material, widget.shader);
        return new Appearance(material, shader == material?.Shader ? null : shader, widget.MainTexture);
    }
}
