/*
 * Paints the spark, ring and aiming textures and fixes the file name and pixel size of each. Write
 * and WriteAiming hand Pictures.Draw a path, a size and one of the private painters. Ring and Area
 * take the canvas size a second time and centre on half of it, so it must match the size given to
 * Draw, while Spark has its numbers fixed for 64 by 64.
 */
using SkiaSharp;

namespace Meadow.Art;

/// <summary>The pictures of the skill: a spark for its particles, a shock ring, and the aiming marks on the ground.</summary>
internal static class Effects
{
    public static void Write(string folder)
    {
        Pictures.Draw(Path.Combine(folder, "spark.png"), 64, 64, Spark);
        Pictures.Draw(Path.Combine(folder, "ring.png"), 256, 256, canvas => Ring(canvas, 256, 0xFFFFE08A, 18));
    }

    /// <summary>The shapes that the aiming projectors throw on the ground: the reach, and the area that is struck.</summary>
    public static void WriteAiming(string folder)
    {
        Pictures.Draw(Path.Combine(folder, "reach.png"), 256, 256, canvas => Area(canvas, 256, 0x30FFFFFF, 0xC0FFFFFF));
        Pictures.Draw(Path.Combine(folder, "area.png"), 256, 256, canvas => Area(canvas, 256, 0x70FFC060, 0xFFFFE080));
    }

    private static void Spark(SKCanvas canvas)
    {
        // The gradient ends at 30 pixels, inside the circle of 31 that it fills, so the glow has
        // faded out before the circle's edge could show.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(32, 32),
                30,
                [SKColors.White, new SKColor(255, 255, 255, 90), SKColors.Transparent],
                [0, 0.25f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawCircle(32, 32, 31, glow);
        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawOval(32, 32, 28, 3, star);
        canvas.DrawOval(32, 32, 3, 28, star);
    }

    private static void Ring(SKCanvas canvas, int size, uint color, float width)
    {
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            Color = Pictures.Color(color),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / 3),
        };
        // The radius leaves room for the stroke and its blur: 128 - 18 * 1.2 = 106.4, so the
        // stroke ends at 115.4 and the blur has 12.6 pixels before the picture's edge.
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f - width * 1.2f, ring);
    }

    private static void Area(SKCanvas canvas, int size, uint fill, uint edge)
    {
        var middle = size / 2f;
        using var inside = new SKPaint { IsAntialias = true, Color = Pictures.Color(fill) };
        canvas.DrawCircle(middle, middle, middle - 6, inside);
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            Color = Pictures.Color(edge),
        };
        canvas.DrawCircle(middle, middle, middle - 6, line);
        // The paint is reused for the dashed inner circle, so the solid edge has to be drawn
        // before these changes.
        line.StrokeWidth = 3;
        line.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
        canvas.DrawCircle(middle, middle, middle - 22, line);
    }
}
