using System.Runtime.InteropServices;
using SkiaSharp;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Text.Typesetting;

namespace Tarvek.UI.Text.Fonts;

/// <summary>
/// An outline font whose glyphs are drawn when first needed, at the size they have on the screen. Characters that it
/// lacks are taken from whichever system font has them.
/// </summary>
public sealed class DynamicFont : Font
{
    /// <summary>Larger type is stretched, so that a headline cannot take over the atlas.</summary>
    private const float LargestRaster = 256;

    /// <summary>How many places between two pixels a glyph may start at, which keeps small type evenly spaced.</summary>
    private const int Phases = 3;

    /// <summary>Type of this many pixels and more is spaced evenly enough on whole pixels.</summary>
    private const float LargeType = 40;

    private readonly Typeface face;
    private readonly Dictionary<int, Outline> outlines = [];

    private DynamicFont(SKTypeface typeface) => face = new Typeface(typeface);

    internal override Texture Texture => GlyphAtlas.Texture;

    internal override float Ascent => face.Ascent;

    internal override Vector2? SolidUV => GlyphAtlas.SolidUV;

    /// <summary>Reads a TrueType or OpenType file; null when the bytes are neither.</summary>
    public static DynamicFont? Read(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) is { } typeface ? new DynamicFont(typeface) : null;
    }

    internal static DynamicFont OfSystem() => new(SystemFonts.SansSerif) { Name = "System" };

    /// <summary>Draws a character into the atlas at every place between two pixels that it may come to stand at.</summary>
    internal void Prepare(int codepoint, int size, float density)
    {
        for (var phase = 0; phase < Phases; phase++)
            GlyphOf(codepoint, Vector2.Zero, size, new PixelGrid(density, new Vector2(phase / (float)Phases, 0)));
    }

    protected override void OnDestroyed() => face.Dispose();

    private protected override float WidthOf(int codepoint) => OutlineOf(codepoint).Advance;

    private protected override Glyph? GlyphOf(int codepoint, Vector2 pen, int size, in PixelGrid grid)
    {
        var outline = OutlineOf(codepoint);
        var pixelSize = MathF.Min(size * grid.Density, LargestRaster);

        // Ideographs are many and all one width: phases would triple their room in the atlas for no gain.
        var phases = pixelSize < LargeType && codepoint < StyledCharacter.FirstEastern ? Phases : 1;
        var pixel = grid.ToPixels(pen);
        var x = MathF.Round(pixel.X * phases) / phases;
        var phase = Scalar.RoundToInt((x - MathF.Floor(x)) * phases) / (float)phases;
        if (GlyphAtlas.Find(new GlyphKey(outline.Face, outline.Id, pixelSize, phase)) is not { } image)
            return null;

        var origin = grid.ToUnits(new Vector2(MathF.Floor(x), MathF.Round(pixel.Y)));
        var scale = size / pixelSize;
        var (corner, extent) = (origin + image.Area.Min * scale, image.Area.Size * scale);
        return image with { Area = new Rect(corner.X, corner.Y, extent.X, extent.Y) };
    }

    private Outline OutlineOf(int codepoint)
    {
        ref var outline = ref CollectionsMarshal.GetValueRefOrAddDefault(outlines, codepoint, out var known);
        if (!known)
            outline = (face.Has(codepoint) ? face : SystemFonts.FaceWith(codepoint) ?? face).OutlineOf(codepoint);
        return outline;
    }
}
