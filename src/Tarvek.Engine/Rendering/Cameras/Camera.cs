using System.Runtime.InteropServices;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Pipeline;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Cameras;

/// <summary>Draws what lies along its forward axis, onto the screen or into a texture, in every frame that it is running.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> running = [];

    private bool drawing;

    static Camera() => GameLoop.Join(FramePhase.Render, RenderAll);

    /// <summary>The running cameras, in the order they draw.</summary>
    public static ReadOnlySpan<Camera> All
    {
        get
        {
            var cameras = CollectionsMarshal.AsSpan(running);
            cameras.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
            return cameras;
        }
    }

    /// <summary>The first running camera tagged <see cref="MainTag"/>, or null.</summary>
    public static Camera? Main => running.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The camera that is being drawn, or null.</summary>
    public static Camera? Current { get; private set; }

    /// <summary>Cameras of greater depth draw later.</summary>
    [Authored]
    public float Depth { get; set; }

    /// <summary>The layers that it draws.</summary>
    [Authored]
    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    [Authored]
    public ClearMode ClearMode { get; set; } = ClearMode.Sky;

    [Authored]
    public Color BackgroundColor { get; set; } = new(0.2f, 0.3f, 0.45f, 0);

    /// <summary>A sky to draw in place of the scene's.</summary>
    [Authored]
    public Material? Sky { get; set; }

    /// <summary>The share of the target that it draws into, from 0 to 1.</summary>
    [Authored]
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The texture that it draws into; null for the screen.</summary>
    [Authored]
    public RenderTexture? Target
    {
        get => field.OrNull();
        set;
    }

    /// <summary>How finely it lights what it draws.</summary>
    [Authored]
    public RenderingPath RenderingPath { get; set; } = RenderingPath.Forward;

    /// <summary>Whether the other side of triangles is drawn, as a mirrored view needs.</summary>
    public bool InvertCulling { get; set; }

    /// <summary><see cref="Viewport"/> in pixels.</summary>
    public Rect PixelRect
    {
        get => Scaled(Viewport, TargetSize);
        set => Viewport = Scaled(value, Vector2.One / TargetSize);
    }

    private bool ClearsWholeScreen => Target is null && Viewport == Rect.Unit && ClearMode != ClearMode.DepthOnly;

    private Vector2 TargetSize => Target?.Size ?? Screen.Size;

    /// <summary>Draws now, enabled or not. Inside another camera's drawing it leaves out shadows, to save their cost.</summary>
    public void Render()
    {
        if (drawing)
            throw new InvalidOperationException($"The camera '{Name}' cannot render while it is rendering.");

        var outer = Current;
        (Current, drawing) = (this, true);
        try
        {
            CameraView.Draw(this, withShadows: outer is null);
        }
        finally
        {
            (Current, drawing) = (outer, false);
        }
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    private static void RenderAll()
    {
        using var _ = PooledList<Camera>.Borrow(out var cameras);
        cameras.AddRange(All);
        if (!cameras.Exists(static camera => camera.ClearsWholeScreen))
            Drawing.Clear(null, Color.Black);

        foreach (var camera in cameras)
        {
            if (camera.IsRunning)
                Guard.Run(static camera => camera.Render(), camera);
        }
    }

    private static Rect Scaled(Rect rect, Vector2 by) =>
        new(rect.X * by.X, rect.Y * by.Y, rect.Width * by.X, rect.Height * by.Y);
}
