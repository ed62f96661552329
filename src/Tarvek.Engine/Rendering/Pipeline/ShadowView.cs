using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>
/// Draws the sun's view of a ball of space ahead of a camera into the shadow map. The ball keeps its size as the camera
/// turns and moves in whole pixels of the map, so the edges of shadows do not crawl.
/// </summary>
internal static class ShadowView
{
    // Both as shares of the shadow distance: the camera stands inside the ball, clear of its fading rim.
    private const float CentreAhead = 0.42f;
    private const float Radius = 0.58f;

    /// <summary>How far towards the sun from the ball something may be and still shade it.</summary>
    private const float CasterReach = 150;

    private static readonly VisibleSet casters = new();
    private static readonly DrawList list = new();
    private static RenderTexture? map;

    private static ShaderPass PlainPass => field ??= Shader.Get("Hidden/Shadow Caster").Passes[0];

    /// <summary>Draws the map and has <paramref name="shaded"/> use it.</summary>
    public static void Draw(Light sun, Camera camera, DrawList shaded)
    {
        var distance = RenderQuality.Shadows ? MathF.Min(RenderQuality.ShadowDistance, camera.FarClip) : 0;
        if (distance <= MathF.Max(camera.NearClip, 0))
            return;

        var radius = MathF.Max(
            distance * Radius,
            camera.Orthographic ? camera.OrthographicSize * camera.Aspect * 1.3f : 0
        );
        var texel = 2 * radius / RenderQuality.ShadowMapSize;
        var centre = Vector3.Transform(new Vector3(0, 0, -distance * CentreAhead), shaded.Uniforms.WorldToView.Inverse);
        var view = Projections.ViewFrom(Vector3.Zero, sun.Transform.Rotation);
        view.Translation = -Vector3.Round(Vector3.Transform(centre, view) / texel) * texel;
        var toClip = view * Projections.Orthographic(radius, 1, -radius - CasterReach, radius * 3);

        var part = ShadowFootprint.Of(shaded.Uniforms.ViewProjection, toClip, RenderQuality.ShadowMapSize);
        if (part.IsEmpty || !DrawCasters(camera, view, toClip, part, sun.CullingMask & camera.CullingMask))
            return;

        shaded.ShadowMap = map;
        shaded.Uniforms.WorldToShadow =
            toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        shaded.Uniforms.ShadowStrength = Scalar.Clamp01(sun.ShadowStrength);
        shaded.Uniforms.ShadowTexelSize = texel;
    }

    /// <summary>
    /// Draws only the <paramref name="part"/> of the map that the camera can read, through a projection cut down to it, so
    /// that the texels there are the same and neither the fill nor the casters of the rest are paid for.
    /// </summary>
    private static bool DrawCasters(
        Camera camera,
        in Matrix4x4 view,
        in Matrix4x4 toClip,
        PixelRect part,
        LayerMask layers
    )
    {
        var partToClip = toClip * CropTo(part, RenderQuality.ShadowMapSize);
        RendererIndex.Find(new Frustum(partToClip), layers, casters.Sightings);
        casters.Collect(camera, static renderer => Casts(renderer), view, orthographic: true);
        var anyCaster = casters.OpaqueCount > 0;
        if (anyCaster)
        {
            BeginMap(camera, partToClip, part);
            for (var place = 0; place < casters.OpaqueCount; place++)
                AddCaster(casters[place]);
            list.Execute();
        }
        casters.Clear();
        return anyCaster;
    }

    /// <summary>Stretches the pixels <paramref name="part"/> of a map of <paramref name="size"/> over the whole of clip space.</summary>
    private static Matrix4x4 CropTo(PixelRect part, int size)
    {
        var half = new Vector2(part.Width, part.Height) / size;
        var centre = new Vector2(part.X * 2 + part.Width, part.Y * 2 + part.Height) / size - Vector2.One;
        return Matrix4x4.FromCrop(half, centre);
    }

    private static void BeginMap(Camera camera, in Matrix4x4 toClip, PixelRect part)
    {
        var size = RenderQuality.ShadowMapSize;
        if (map?.Width != size)
        {
            map?.DestroyNow();
            map = new RenderTexture(size, size) { Name = "Shadows", IsShadowMap = true };
        }
        list.Begin(map, part);
        list.ClearDepth = true;
        list.Uniforms.ViewProjection = toClip;
        list.Uniforms.CameraPosition = new Vector4(camera.Transform.Position, 1);
    }

    private static void AddCaster(in QueuedDraw draw)
    {
        var shader = draw.Material.Shader;
        var command = casters.CommandFor(draw, draw.Material, shader.ShadowPass ?? PlainPass, mirroredView: false);
        var renderer = casters.SightingOf(draw).Renderer;
        var twoSided =
            renderer.ShadowCasting == ShadowCasting.TwoSided
            || shader.Passes[0].StateFor(draw.Material).Cull == CullSide.Off;
        command.State = RenderState.Opaque with { Cull = twoSided ? CullSide.Off : CullSide.Back, DepthOffset = 1 };
        if (shader.ShadowPass is null)
            (command.Variant, command.Overrides) = (command.Variant with { KeywordBits = 0 }, null);
        list.Add(command, casters.MatricesOf(draw));
        renderer.MarkSeen();
    }

    private static bool Casts(Renderer renderer) =>
        renderer.ShadowCasting != ShadowCasting.Off
        && Array.Exists(renderer.SharedMaterials, static material => material?.Queue <= RenderQueue.LastOpaque);
}
