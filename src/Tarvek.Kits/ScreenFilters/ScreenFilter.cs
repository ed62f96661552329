using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>
/// A full-screen filter on the camera of its object. Its material is made on first use and kept; while the filter is
/// off, or the device's <see cref="GraphicLevel"/> is below what it needs, the camera spends no pass and no texture on it.
/// </summary>
public abstract class ScreenFilter : Component, IImagePass
{
    static ScreenFilter() => TypeCatalog.Add(typeof(ScreenFilter).Assembly);

    /// <summary>The device's graphic level, 1 low to 3 high, which the game sets.</summary>
    public static int GraphicLevel { get; set; } = 3;

    /// <summary>The least graphic level at which the filter draws.</summary>
    [Authored]
    public int LeastLevel { get; set; } = 1;

    public bool IsWanted => GraphicLevel >= LeastLevel && !IsIdle;

    protected Material Material => field ??= new Material(Shader.Get(ShaderName));

    /// <summary>The shader's name, under "Hidden/Screen Filters/".</summary>
    protected abstract string ShaderName { get; }

    /// <summary>Whether its settings leave the picture as it is, so that the pass can be skipped.</summary>
    protected virtual bool IsIdle => false;

    public virtual void Apply(RenderTexture source, RenderTexture destination)
    {
        SetProperties(Material);
        Drawing.Blit(source, destination, Material);
    }

    protected abstract void SetProperties(Material material);
}
