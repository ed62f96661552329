using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Engine.Rendering.Overlays;

/// <summary>
/// A plain coloured rectangle over the whole picture, drawn after every camera. It is <see cref="Size"/> pixels times
/// the object's scale, centred on the screen and moved by the object's local position in pixels; a see-through colour
/// lets the picture show through.
/// </summary>
public sealed class ColorImage : Component
{
    /// <summary>Just behind the near plane, so that nothing the cameras drew hides it.</summary>
    private const float NearestDepth = -0.999f;

    private static readonly List<ColorImage> running = [];
    private Material? material;

    static ColorImage() => GameLoop.Join(FramePhase.Render, DrawAll);

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public Vector2 Size { get; set; } = new(100, 100);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    private static void DrawAll()
    {
        foreach (var image in running)
            image.Draw();
    }

    private void Draw()
    {
        if (Color.A <= 0)
            return;

        material ??= new Material(Shader.Get("Unlit/Blended"));
        material.Color = Color;
        var halfScreen = Screen.Size / 2;
        var scale = Transform.LocalScale;
        var half = Size * new Vector2(scale.X, scale.Y) / 2 / halfScreen;
        var centre = Transform.LocalPosition.AsVector2() / halfScreen;
        // The quad spans -0.5..0.5, so twice the half size gives its extent in clip space.
        var toClip =
            Matrix4x4.CreateScale(half.X * 2, half.Y * 2, 1)
            * Matrix4x4.CreateTranslation(centre.X, centre.Y, NearestDepth);
        Drawing.DrawNow(Primitives.MeshOf(PrimitiveShape.Quad), toClip, material);
    }
}
