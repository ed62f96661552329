using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Pipeline;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>
/// Throws a material along its forward axis onto the solid things in a box, such as a ring on uneven ground. The
/// material's shader includes projector.glsl.
/// </summary>
public sealed class Projector : Component
{
    private static readonly PropertyId worldToProjector = "WorldToProjector";

    private readonly PropertyBlock values = new();

    [Authored]
    public Material? Material
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Half the extent of the picture along the projector's up axis.</summary>
    [Authored]
    public float Size { get; set; } = 2;

    /// <summary>The picture's width over that extent.</summary>
    [Authored]
    public float Aspect { get; set; } = 1;

    [Authored]
    public float NearClip { get; set; } = 0.1f;

    [Authored]
    public float FarClip { get; set; } = 20;

    /// <summary>The layers that it leaves untouched.</summary>
    [Authored]
    public LayerMask IgnoredLayers { get; set; }

    internal static List<Projector> Running { get; } = [];

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    /// <summary>Draws the solid things that it reaches once more, with its own material.</summary>
    internal void Project(VisibleSet visible, DrawList list, bool mirroredView)
    {
        if (Material is not { } material || !(Size > 0 && Aspect > 0))
            return;

        var toClip =
            Projections.ViewFrom(Transform.Position, Transform.Rotation)
            * Projections.Orthographic(Size, Aspect, NearClip, FarClip);
        var reach = new Frustum(toClip);
        var scissor = AreaOnScreen(toClip.Inverse * list.Uniforms.ViewProjection, list.Viewport);
        values.SetMatrix(worldToProjector, toClip);
        for (var place = 0; place < visible.OpaqueCount && scissor is not { IsEmpty: true }; place++)
        {
            ref readonly var draw = ref visible[place];
            var (receiver, bounds) = visible.SightingOf(draw);
            if (IgnoredLayers.Contains(receiver.SceneObject.Layer) || !reach.Intersects(bounds))
                continue;

            foreach (var pass in material.Shader.Passes)
            {
                var command = visible.CommandFor(draw, material, pass, mirroredView);
                list.Add(command with { Overrides = values, Scissor = scissor }, visible.MatricesOf(draw));
            }
        }
    }

    /// <summary>The pixels that the box covers, so that a small ring does not shade the whole ground; null if unbounded.</summary>
    private static PixelRect? AreaOnScreen(in Matrix4x4 boxToClip, PixelRect viewport)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(
                new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One,
                boxToClip
            );
            if (clip.W <= 0)
                return null;

            var flat = Vector2.Clamp(clip.AsVector2() / clip.W, -Vector2.One, Vector2.One);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        var half = new Vector2(viewport.Width, viewport.Height) / 2;
        var centre = new Vector2(viewport.X, viewport.Y) + half;
        (min, max) = (centre + min * half, centre + max * half);
        return PixelRect.Round(Rect.FromEdges(min.X, min.Y, max.X, max.Y));
    }
}
