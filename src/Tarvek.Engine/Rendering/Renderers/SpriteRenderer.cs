using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Pipeline;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>Draws a picture flat in its object's x-y plane: blended and unlit, unless it is given a material.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    public Texture? Texture
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The share of the texture that is shown, from 0 to 1.</summary>
    [Authored]
    public Rect Region { get; set; } = Rect.Unit;

    /// <summary>The point of the picture that lies at the object's origin, from 0 to 1.</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    [Authored]
    public float PixelsPerUnit { get; set; } = 100;

    [Authored]
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds =>
        Texture is { } texture ? Quad.Bounds.Transformed(QuadToWorld(texture)) : Bounds.Empty;

    private static Mesh Quad => Primitives.MeshOf(PrimitiveShape.Quad);

    private static Material PlainMaterial => field ??= new Material(Shader.Get("Unlit/Blended"));

    protected internal override void Submit(DrawQueue queue)
    {
        if (Texture is not { } texture)
            return;

        var material = SharedMaterial ?? PlainMaterial;
        Overrides.SetTexture(PropertyId.MainTexture, texture);
        Overrides.SetVector(PropertyId.MainTexture.Tiling, new Vector4(Region.Size, Region.X, Region.Y));
        Overrides.SetColor(PropertyId.Color, Color * material.Color);
        queue.Add(Quad, QuadToWorld(texture), material);
    }

    private Matrix4x4 QuadToWorld(Texture texture) =>
        Matrix4x4.CreateTranslation(new Vector3(new Vector2(0.5f) - Pivot, 0))
        * Matrix4x4.CreateScale(new Vector3(texture.Size * Region.Size / PixelsPerUnit, 1))
        * Transform.LocalToWorld;
}
