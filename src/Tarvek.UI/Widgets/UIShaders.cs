using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.UI.Widgets;

/// <summary>The toolkit's own shaders.</summary>
public static class UIShaders
{
    static UIShaders() => TypeCatalog.Add(typeof(UIShaders).Assembly);

    public static Shader Standard => field = field.OrNull() ?? Shader.Get("Unlit/Transparent Colored");

    /// <summary>For textures whose colours are already multiplied by their alpha.</summary>
    public static Shader Premultiplied => field = field.OrNull() ?? Shader.Get("Interface/Premultiplied");
}
