using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.UI.Panels;

namespace Tarvek.Client.UI.Widgets.Scrolling;

/// <summary>
/// Makes the particle effects under it keep to the clip rectangles of the scroll view around them, up to two nested
/// ones, and draw above the panel's widgets. It works on copies of their materials, so other effects are untouched.
/// </summary>
public sealed class ScvClipParticles : Component
{
    /// <summary>The most clipping panels that a particle shader follows.</summary>
    private const int MostClips = 2;

    /// <summary>How sharp an edge without softness is.</summary>
    private const float HardEdge = 1000;

    public static PropertyId[]? clipRange;
    public static PropertyId[]? clipArgs;

    /// <summary>The particle shaders that have clipped twins, named with a space and the number of panels after them.</summary>
    public static readonly HashSet<string> shaderSet =
    [
        "Legacy Shaders/Particles/Additive",
        "Legacy Shaders/Particles/Alpha Blended",
        "Custom/katongyanwu",
    ];

    [Authored]
    public UIPanel? panel;

    public int clipCount;
    public int length;
    public int renderFrame = -1;
    public Material?[] newMaterials = [];

    [Authored]
    public bool isChangeSortingOrder = true;

    /// <summary>Writes where the clipping panels are to every material copy, once a frame.</summary>
    public void OnRenderPanel(Material material)
    {
        if (renderFrame == Time.Frame)
            return;
        renderFrame = Time.Frame;

        foreach (var copy in newMaterials)
        {
            if (copy is not null)
                WriteClips(copy);
        }
    }

    protected override void OnFirstFrame()
    {
        panel ??= GetComponentInParent<UIPanel>();
        clipRange ??= [PropertyId.Of("_ClipRange0"), PropertyId.Of("_ClipRange1")];
        clipArgs ??= [PropertyId.Of("_ClipArgs0"), PropertyId.Of("_ClipArgs1")];

        var renderers = GetComponentsInChildren<ParticleRenderer>(includeInactive: true);
        length = renderers.Count;
        if (length == 0)
            return;

        var baseOrder = 0;
        clipCount = 0;
        if (panel is not null)
        {
            (clipCount, baseOrder) = (Math.Min(panel.ClipCount, MostClips), panel.FinalSortingOrder);
            if (clipCount > 0)
                panel.AddRenderCallback(OnRenderPanel);
        }

        newMaterials = new Material?[length];
        for (var i = 0; i < length; i++)
            newMaterials[i] = Adopt(renderers[i], baseOrder);
    }

    protected override void OnDestroyed()
    {
        foreach (var copy in newMaterials)
            copy?.Destroy();
        newMaterials = [];
        if (clipCount > 0 && panel.IsAlive())
            panel.RemoveRenderCallback(OnRenderPanel);
        panel = null;
    }

    /// <summary>Lifts a renderer above the panel and gives it a clipped copy of its material.</summary>
    private Material? Adopt(ParticleRenderer renderer, int baseOrder)
    {
        if (isChangeSortingOrder && renderer.SortingOrder <= baseOrder)
            renderer.SortingOrder = baseOrder + 1;

        // The trail's copy takes the main material's place, as scripts have long seen it do.
        var source = renderer.SharedMaterials.Length < 2 ? renderer.SharedMaterial : renderer.TrailMaterial;
        if (source is null)
            return null;

        var copy = new Material(source);
        if (clipCount > 0 && shaderSet.Contains(source.Shader.Name))
            copy.Shader = Shader.Get($"{source.Shader.Name} {clipCount}");
        renderer.SharedMaterial = copy;
        return copy;
    }

    private void WriteClips(Material copy)
    {
        var slot = 0;
        for (var clipper = panel; clipper is not null && slot < clipCount; clipper = clipper.ParentPanel)
        {
            if (!clipper.HasClipping)
                continue;

            var region = clipper.LocalRect;
            var (x, y, z, w) = (region.Center.X, region.Center.Y, region.Width / 2, region.Height / 2);
            var softness = clipper.ClipSoftness;
            var position = clipper.Transform.Position;
            var scale = clipper.Transform.LossyScale.X;
            var sharpness = new Vector2(
                softness.X > 0 ? z / softness.X : HardEdge,
                softness.Y > 0 ? w / softness.Y : HardEdge
            );
            copy.SetVector(
                clipRange![slot],
                new Vector4(
                    -x / z - position.X / scale / z,
                    -y / w - position.Y / scale / w,
                    1 / z / scale,
                    1 / w / scale
                )
            );
            copy.SetVector(clipArgs![slot], new Vector4(sharpness, 0, 1));
            slot++;
        }
    }
}
