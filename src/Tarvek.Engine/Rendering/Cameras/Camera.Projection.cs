using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Cameras;

// In view space the camera looks along -z, and clip space runs from -1 to 1 on every axis. In viewport and screen points
// z is the distance in front of the camera, which is negative behind it.
public sealed partial class Camera
{
    [Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The angle in degrees from the bottom to the top of a perspective view.</summary>
    [Authored]
    public float FieldOfView
    {
        get;
        set => field = Scalar.Clamp(value, 0.01f, 179);
    } = 60;

    [Authored]
    public float NearClip { get; set; } = 0.3f;

    [Authored]
    public float FarClip { get; set; } = 1000;

    /// <summary>Width over height: that of the pixel rectangle, unless a positive one was set.</summary>
    public float Aspect
    {
        get => field > 0 ? field : MathF.Max(PixelRect.Width, 1) / MathF.Max(PixelRect.Height, 1);
        set;
    }

    /// <summary>A matrix to use for <see cref="View"/> in place of the transform.</summary>
    public Matrix4x4? CustomView { get; set; }

    /// <summary>A matrix to use for <see cref="Projection"/> in place of the lens settings.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>From the world into view space. The transform's scale plays no part.</summary>
    public Matrix4x4 View => CustomView ?? Projections.ViewFrom(Transform.Position, Transform.Rotation);

    /// <summary>From view space into clip space.</summary>
    public Matrix4x4 Projection =>
        CustomProjection
        ?? (
            Orthographic
                ? Projections.Orthographic(OrthographicSize, Aspect, NearClip, FarClip)
                : Projections.Perspective(FieldOfView, Aspect, NearClip, FarClip)
        );

    /// <summary>Where a world point appears, from (0, 0) at the bottom left of the view to (1, 1).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        var clip = Vector4.Transform(seen, Projection);
        var flat = MathF.Abs(clip.W) > 1e-7f ? clip.AsVector2() / clip.W : Vector2.Zero;
        return new Vector3((flat + Vector2.One) / 2, -seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var projection = Projection;
        var onAxis = projection.Z * -viewport.Z + projection.W;
        var flat = (viewport.XY * 2 - Vector2.One) * onAxis.W - onAxis.AsVector2();
        var seen = new Vector3(flat.X / projection.M11, flat.Y / projection.M22, -viewport.Z);
        return CustomView is { } view
            ? Vector3.Transform(seen, view.Inverse)
            : Transform.Position + Transform.Rotation * (seen with { Z = viewport.Z });
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(PixelRect.Min + viewport.XY * PixelRect.Size, viewport.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new((screen.XY - PixelRect.Min) / Vector2.Max(PixelRect.Size, Vector2.One), screen.Z);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, NearClip));
        return new Ray(near, ScreenToWorldPoint(new Vector3(screen, NearClip + 100)) - near);
    }
}
