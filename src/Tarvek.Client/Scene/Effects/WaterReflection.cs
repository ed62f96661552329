using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.Scene.Effects;

/// <summary>
/// Gives a water or mirror surface a planar reflection: before a camera draws the surface, a hidden camera mirrored
/// across its plane draws the scene above it into a texture that the surface's materials read as "_ReflectionTex",
/// placed by "_ProjMatrix". One switch turns every reflection of the game off and on.
/// </summary>
internal sealed class WaterReflection : Component, IDrawListener
{
    private const int WaterLayer = 4;

    /// <summary>How far, in shares of the texture, a water shader may shift where it reads the reflection.</summary>
    private const float RippleMargin = 0.04f;
    private static readonly PropertyId reflectionTex = "_ReflectionTex";
    private static readonly PropertyId projMatrix = "_ProjMatrix";

    /// <summary>Shifts clip space (-1..1) into texture space (0..1).</summary>
    private static readonly Matrix4x4 toTextureSpace =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    [Authored]
    public bool m_DisablePixelLights = true;

    [Authored]
    public int m_TextureSize = 512;

    [Authored]
    public float m_ClipPlaneOffset = 0.07f;

    [Authored]
    public LayerMask m_ReflectLayers = LayerMask.Everything;

    public readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    public RenderTexture? m_ReflectionTexture;
    public int m_OldReflectionTextureSize;

    public static bool s_InsideRendering;
    public static bool s_bAllEnabled = true;
    public static readonly Dictionary<int, WaterReflection> s_waterMap = [];

    public Renderer? render;
    public Material?[]? materials;

    /// <summary>Every request renders: nothing changes the interval.</summary>
    public readonly int TickInterval = 1;
    public int currTick;

    /// <summary>Turns every reflection of the game off, freeing its texture and cameras, or on again.</summary>
    public static void SetAllEnabled(bool bEnabled)
    {
        if (bEnabled == s_bAllEnabled)
            return;

        s_bAllEnabled = bEnabled;
        foreach (var water in s_waterMap.Values.ToArray())
        {
            if (!water.IsAlive())
                continue;
            if (bEnabled)
                water.Register();
            else
                water.Release();
        }
    }

    public void OnAboutToBeDrawn(Camera camera)
    {
        if (++currTick < TickInterval)
            return;
        currTick = 0;
        if (!IsRunning || render.OrNull() is not { Enabled: true } surface || surface.SharedMaterial is null)
            return;
        if (s_InsideRendering || !s_bAllEnabled)
            return;

        s_InsideRendering = true;
        var pixelLights = RenderQuality.PixelLightCount;
        try
        {
            CreateMirrorObjects(camera, out var reflectionCamera);
            if (m_DisablePixelLights)
                RenderQuality.PixelLightCount = 0;
            RenderMirrored(camera, reflectionCamera);
            PublishProjection(camera);
        }
        finally
        {
            if (m_DisablePixelLights)
                RenderQuality.PixelLightCount = pixelLights;
            s_InsideRendering = false;
        }
    }

    /// <summary>Makes the texture when it is missing or of another size, and the reflection camera of a viewer.</summary>
    public void CreateMirrorObjects(Camera currentCamera, out Camera reflectionCamera)
    {
        var freshTexture = false;
        if (m_ReflectionTexture.OrNull() is null || m_OldReflectionTextureSize != m_TextureSize)
        {
            m_ReflectionTexture.OrNull()?.DestroyNow();
            m_ReflectionTexture = new RenderTexture(m_TextureSize, m_TextureSize)
            {
                Name = "__MirrorReflection" + InstanceId,
                Wrap = TextureWrap.Repeat,
            };
            m_OldReflectionTextureSize = m_TextureSize;
            freshTexture = true;
        }

        if (m_ReflectionCameras.GetValueOrDefault(currentCamera).OrNull() is { } known)
            reflectionCamera = known;
        else
        {
            ForgetGoneViewers();
            reflectionCamera = m_ReflectionCameras[currentCamera] = CreateReflectionCamera(currentCamera);
        }

        // A texture made anew must reach every camera and material that held the old one, or they keep a dead one.
        if (freshTexture)
            BindTexture();
    }

    public static void UpdateCameraModes(Camera? src, Camera? dest)
    {
        if (src is null || dest is null)
            return;

        (dest.ClearMode, dest.BackgroundColor) = (src.ClearMode, src.BackgroundColor);
        if (src.ClearMode == ClearMode.Sky)
            dest.Sky = src.Sky;
        (dest.FarClip, dest.NearClip, dest.Orthographic) = (src.FarClip, src.NearClip, src.Orthographic);
        (dest.FieldOfView, dest.Aspect, dest.OrthographicSize) = (src.FieldOfView, src.Aspect, src.OrthographicSize);
    }

    /// <summary>A plane in the view space of <paramref name="cam"/>, as (normal, distance).</summary>
    public Vector4 CameraSpacePlane(Camera cam, Vector3 pos, Vector3 normal, float sideSign)
    {
        var offsetPos = pos + normal * m_ClipPlaneOffset;
        var view = cam.View;
        var point = Vector3.Transform(offsetPos, view);
        var direction = Vector3.TransformNormal(normal, view).Normalized * sideSign;
        return new Vector4(direction, -Vector3.Dot(point, direction));
    }

    /// <summary>
    /// Slants the near plane of a projection onto a clip plane in view space, so that nothing behind that plane is
    /// drawn. Matrices here act on row vectors, so a row of the textbook form is a column of theirs.
    /// </summary>
    public static Matrix4x4 CalculateObliqueMatrix(Matrix4x4 projection, Vector4 clipPlane)
    {
        var inverse = projection.Inverse;
        var corner = Vector4.Transform(new Vector4(sgn(clipPlane.X), sgn(clipPlane.Y), 1, 1), inverse);
        var c = clipPlane * (2 / Vector4.Dot(clipPlane, corner));
        projection.M13 = c.X - projection.M14;
        projection.M23 = c.Y - projection.M24;
        projection.M33 = c.Z - projection.M34;
        projection.M43 = c.W - projection.M44;
        return projection;
    }

    /// <summary>The mirror image across the plane p·(x, y, z, 1) = 0 of unit normal, for row vectors.</summary>
    public static Matrix4x4 CalculateReflectionMatrix(Matrix4x4 reflectionMat, Vector4 plane)
    {
        var (x, y, z, w) = (plane.X, plane.Y, plane.Z, plane.W);
        reflectionMat.M11 = 1 - 2 * x * x;
        reflectionMat.M21 = -2 * x * y;
        reflectionMat.M31 = -2 * x * z;
        reflectionMat.M41 = -2 * w * x;
        reflectionMat.M12 = -2 * y * x;
        reflectionMat.M22 = 1 - 2 * y * y;
        reflectionMat.M32 = -2 * y * z;
        reflectionMat.M42 = -2 * w * y;
        reflectionMat.M13 = -2 * z * x;
        reflectionMat.M23 = -2 * z * y;
        reflectionMat.M33 = 1 - 2 * z * z;
        reflectionMat.M43 = -2 * w * z;
        (reflectionMat.M14, reflectionMat.M24, reflectionMat.M34, reflectionMat.M44) = (0, 0, 0, 1);
        return reflectionMat;
    }

    public static float sgn(float a) =>
        a > 0 ? 1
        : a < 0 ? -1
        : 0;

    protected override void OnEnabled() => Register();

    protected override void OnDisabled() => Release();

    protected override void OnDestroyed() => s_waterMap.Remove(InstanceId);

    private void Register()
    {
        render = GetComponent<Renderer>();
        if (render is null)
            return;

        materials = [.. render.SharedMaterials];
        s_waterMap.TryAdd(InstanceId, this);
    }

    private void Release()
    {
        m_ReflectionTexture.OrNull()?.DestroyNow();
        m_ReflectionTexture = null;
        foreach (var reflectionCamera in m_ReflectionCameras.Values)
            reflectionCamera.OrNull()?.SceneObject.DestroyNow();
        m_ReflectionCameras.Clear();
    }

    /// <summary>
    /// Lets go of the reflection cameras of viewers that are gone. A new viewer is the time to look: each scene brings
    /// its cameras, and without this every camera that ever saw the water would keep one beside it.
    /// </summary>
    private void ForgetGoneViewers()
    {
        using var _ = PooledList<Camera>.Borrow(out var gone);
        foreach (var viewer in m_ReflectionCameras.Keys)
        {
            if (!viewer.IsAlive())
                gone.Add(viewer);
        }
        foreach (var viewer in gone)
        {
            // Drawing is under way, so the camera leaves at the end of the frame rather than at once.
            m_ReflectionCameras[viewer].OrNull()?.SceneObject.Destroy();
            m_ReflectionCameras.Remove(viewer);
        }
    }

    private Camera CreateReflectionCamera(Camera currentCamera)
    {
        var holder = new SceneObject($"Mirror Refl Camera id{InstanceId} for {currentCamera.InstanceId}");
        holder.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        var reflectionCamera = holder.AddComponent<Camera>();
        reflectionCamera.Enabled = false;
        reflectionCamera.CullingMask = m_ReflectLayers & ~(1 << WaterLayer);
        reflectionCamera.Target = m_ReflectionTexture;
        return reflectionCamera;
    }

    private void BindTexture()
    {
        foreach (var reflectionCamera in m_ReflectionCameras.Values)
            reflectionCamera.OrNull()?.Target = m_ReflectionTexture;
        foreach (var material in materials ?? [])
        {
            if (material.OrNull() is { } shared && shared.HasProperty(reflectionTex))
                shared.SetTexture(reflectionTex, m_ReflectionTexture);
        }
    }

    private void RenderMirrored(Camera camera, Camera reflectionCamera)
    {
        var (pos, normal) = (Transform.Position, Transform.Up);
        UpdateCameraModes(camera, reflectionCamera);
        var plane = new Vector4(normal, -Vector3.Dot(normal, pos) - m_ClipPlaneOffset);
        var reflection = CalculateReflectionMatrix(default, plane);

        var mirroredPosition = Vector3.Transform(camera.Transform.Position, reflection);
        reflectionCamera.CustomView = reflection * camera.View;
        reflectionCamera.CustomProjection = null;
        var clipPlane = CameraSpacePlane(reflectionCamera, pos, normal, 1);
        var shown = ShownArea(camera, reflectionCamera.Target!);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        // Only the part of the texture that lies under the surface on screen is ever read, so only that part is drawn:
        // the same picture there, for a fraction of the pixels and of the things in view.
        reflectionCamera.Viewport = shown;
        reflectionCamera.CustomProjection = CalculateObliqueMatrix(camera.Projection, clipPlane) * CropTo(shown);

        var angles = camera.Transform.EulerAngles;
        reflectionCamera.InvertCulling = true;
        reflectionCamera.Transform.SetPositionAndRotation(mirroredPosition, Quaternion.Euler(0, angles.Y, angles.Z));
        reflectionCamera.Render();
        reflectionCamera.Transform.Position = camera.Transform.Position;
        reflectionCamera.InvertCulling = false;
    }

    /// <summary>
    /// Where the surface lies on the viewer's screen, in shares of the texture, widened for shaders that ripple the
    /// reflection and snapped to whole texels. The whole texture when the surface reaches behind the viewer.
    /// </summary>
    private Rect ShownArea(Camera camera, RenderTexture texture)
    {
        var bounds = render!.Bounds;
        var toClip = camera.View * camera.Projection;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= camera.NearClip * 0.5f)
                return Rect.Unit;

            var flat = (clip.AsVector2() / clip.W + Vector2.One) / 2;
            (low, high) = (Vector2.Min(low, flat), Vector2.Max(high, flat));
        }

        var size = texture.Size;
        low = Vector2.Clamp(low - new Vector2(RippleMargin), Vector2.Zero, Vector2.One) * size;
        high = Vector2.Clamp(high + new Vector2(RippleMargin), Vector2.Zero, Vector2.One) * size;
        return Rect.FromEdges(
            MathF.Floor(low.X) / size.X,
            MathF.Floor(low.Y) / size.Y,
            MathF.Ceiling(high.X) / size.X,
            MathF.Ceiling(high.Y) / size.Y
        );
    }

    /// <summary>Stretches the part <paramref name="area"/> of clip space over the whole of it, for row vectors.</summary>
    private static Matrix4x4 CropTo(Rect area) => Matrix4x4.FromCrop(area.Size, area.Center * 2 - Vector2.One);

    private void PublishProjection(Camera camera)
    {
        var scale = Transform.LossyScale;
        var toWorld = Matrix4x4.CreateScale(Vector3.One / scale) * Transform.LocalToWorld;
        var projection = toWorld * camera.View * camera.Projection * toTextureSpace;
        foreach (var material in materials ?? [])
            material.OrNull()?.SetMatrix(projMatrix, projection);
    }
}
