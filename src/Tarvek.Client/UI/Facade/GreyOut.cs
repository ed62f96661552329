using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.UI.Scrolling;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Facade;

/// <summary>
/// Shows widgets in grey, or in colour again. Inside a scroll view a widget needs a shader that clips; there the grey
/// comes from a material named "Gray(TextureClip)", which every widget shader draws grey whatever its own look.
/// </summary>
internal static class GreyOut
{
    public const string Grey = "Custom/Gray";
    public const string Normal = "Unlit/Transparent Colored";
    public const string Clipped = "Hidden/Unlit/Transparent Colored 1";
    public const string GreyClipped = "Custom/Gray(TextureClip)";
    public const string ClippedMaterial = "Gray(TextureClip)";

    private static readonly PropertyId GreyAmount = "_Gray";

    /// <summary>Whether the widget lies in a scroll view, whose clipping the widget's shader has to follow.</summary>
    public static bool IsInside(Transform target) => target.GetComponentInParent<UIScrollView>() is not null;

    /// <summary>Sprites: a new material of the named look, or, grey inside a scroll view, of the one they have.</summary>
    public static void ByCurrentShader(UIWidget widget, bool status, bool inside)
    {
        if (!inside)
            widget.material = new Material(Shader.Get(status ? Grey : Normal));
        else if (!status)
            widget.material = new Material(Shader.Get(Clipped));
        else if (!IsGreyClipped(widget))
            widget.material = GreyMaterial(widget.material?.Shader ?? Shader.Get(GreyClipped));
    }

    /// <summary>Sprites: as <see cref="ByCurrentShader"/>, except that grey inside a scroll view takes the clipping shader.</summary>
    public static void ByClipShader(UIWidget widget, bool status, bool inside)
    {
        if (inside && status)
        {
            if (!IsGreyClipped(widget))
                widget.material = GreyMaterial(Shader.Get(Clipped));
        }
        else
            ByCurrentShader(widget, status, inside);
    }

    /// <summary>Textures: outside a scroll view only the shader changes, and the material stays.</summary>
    public static void Texture(UIWidget widget, bool status, bool inside)
    {
        if (!inside)
            widget.shader = Shader.Get(status ? Grey : Normal);
        else if (!status)
        {
            widget.material = null;
            widget.shader = Shader.Get(Clipped);
        }
        else if (!IsGreyClipped(widget))
            widget.material = GreyMaterial(widget.shader ?? Shader.Get(GreyClipped));
    }

    private static bool IsGreyClipped(UIWidget widget) => widget.material?.Name == ClippedMaterial;

    private static Material GreyMaterial(Shader shader)
    {
        var material = new Material(shader) { Name = ClippedMaterial };
        material.SetFloat(GreyAmount, 1);
        return material;
    }
}
