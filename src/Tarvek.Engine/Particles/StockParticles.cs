using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Particles;

/// <summary>The soft white dot that particles show unless they are given a look of their own, as a texture and as a material.</summary>
internal sealed class StockParticles : StockAssets
{
    private const string DotName = "Dot";
    private const int DotSize = 64;

    public static Material Material =>
        field =
            field.OrNull()
            ?? new Material(Shader.Get("Legacy Shaders/Particles/Alpha Blended")) { Name = DotName, MainTexture = Dot };

    private static ImageTexture Dot => field = field.OrNull() ?? DrawDot();

    protected override Asset? Find(string name, Type type) =>
        name != DotName ? null
        : type == typeof(Material) ? Material
        : Dot;

    private static ImageTexture DrawDot()
    {
        var dot = new ImageTexture(DotSize, DotSize, mipmaps: true) { Name = DotName, Wrap = TextureWrap.Clamp };
        var pixels = dot.Edit();
        for (var i = 0; i < pixels.Length; i++)
        {
            var offset = new Vector2(i % DotSize, i / DotSize) / (DotSize - 1) * 2 - Vector2.One;
            var opacity = Scalar.Clamp01(1 - offset.LengthSquared());
            pixels[i] = Color.White with { A = opacity * opacity };
        }
        return dot;
    }
}
