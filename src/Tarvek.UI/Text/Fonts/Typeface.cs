using SkiaSharp;

namespace Tarvek.UI.Text.Fonts;

/// <summary>A glyph of a typeface, with its advance as a share of the size.</summary>
internal readonly record struct Outline(Typeface Face, ushort Id, float Advance);

/// <summary>The outlines of one font file: it measures them and turns them into pixels.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>Large enough that rounding to pixels does not show in what is measured.</summary>
    private const float MeasuringSize = 1024;

    private static readonly SKPaint Ink = new() { Color = SKColors.White, IsAntialias = true };

    private readonly SKFont font;

    public Typeface(SKTypeface typeface)
    {
        // Slight hinting fits the outlines to pixel rows only, so their widths stay true at every size.
        font = new SKFont(typeface, MeasuringSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            LinearMetrics = true,
            Subpixel = true,
            EmbeddedBitmaps = false,
        };
        var (above, below) = (-font.Metrics.Ascent, font.Metrics.Descent);
        Ascent = above + below > 0 ? above / (above + below) : 1;
    }

    /// <summary>The share of a line that lies above the baseline.</summary>
    public float Ascent { get; }

    public bool Has(int codepoint) => font.GetGlyph(codepoint) != 0;

    /// <summary>The glyph of a character; the typeface's own sign for a missing one if it has none.</summary>
    public Outline OutlineOf(int codepoint)
    {
        var id = font.GetGlyph(codepoint);
        return new Outline(this, id, Measure(id, MeasuringSize, out _) / MeasuringSize);
    }

    /// <summary>The pixels around the pen that a glyph may ink, with y running downward.</summary>
    public SKRectI BoundsOf(in GlyphKey glyph)
    {
        Measure(glyph.Id, glyph.PixelSize, out var bounds);
        if (bounds.IsEmpty)
            return SKRectI.Empty;

        bounds.Right += glyph.Phase;
        return SKRectI.Ceiling(bounds, outwards: true);
    }

    /// <summary>Writes how much of each pixel within <paramref name="bounds"/> the glyph covers, top row first.</summary>
    public unsafe void Rasterize(in GlyphKey glyph, SKRectI bounds, Span<byte> coverage)
    {
        coverage.Clear();
        font.Size = glyph.PixelSize;
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], font);
        using var blob = builder.Build();
        fixed (byte* pixels = coverage)
        {
            var format = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8);
            using var surface = SKSurface.Create(format, (nint)pixels, bounds.Width);
            surface.Canvas.DrawText(blob, glyph.Phase - bounds.Left, -bounds.Top, Ink);
        }
    }

    public void Dispose() => font.Dispose();

    private float Measure(ushort id, float size, out SKRect bounds)
    {
        font.Size = size;
        return font.MeasureText([id], out bounds);
    }
}
