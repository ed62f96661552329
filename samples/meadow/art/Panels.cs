/*
 * Draws three small pictures, each painted by a private method that Write hands to Pictures.Draw
 * as a callback. Pictures.Draw supplies a cleared canvas and saves the result, so the methods only
 * paint, back layer first. Their coordinates are fixed pixels and have to fit the width and height
 * given in Write.
 */
using SkiaSharp;
using static Meadow.Art.Palette;

namespace Meadow.Art;

/// <summary>The pictures of the bag, chat and settings panels and of the name plate, drawn into the interface's atlas.</summary>
internal static class Panels
{
    public static void Write(string sprites)
    {
        Pictures.Draw(Path.Combine(sprites, "row.png"), 64, 48, Row);
        Pictures.Draw(Path.Combine(sprites, "check.png"), 40, 40, Check);
        Pictures.Draw(Path.Combine(sprites, "plate.png"), 48, 32, Plate);
    }

    /// <summary>A light, rounded strip for a line of a list.</summary>
    private static void Row(SKCanvas canvas)
    {
        using var edge = new SKPaint { IsAntialias = true, Color = Pictures.Color(ParchmentShade) };
        // The face drawn next leaves a rim of this strip showing, 2 pixels at the left, right and
        // top and 3 at the bottom, so the order matters.
        canvas.DrawRoundRect(new SKRect(1, 1, 63, 47), 12, 12, edge);
        using var face = new SKPaint { IsAntialias = true, Color = Pictures.Color(0xFFFBF3DE) };
        canvas.DrawRoundRect(new SKRect(3, 3, 61, 44), 10, 10, face);
    }

    private static void Check(SKCanvas canvas)
    {
        using var tick = new SKPathBuilder();
        tick.MoveTo(8, 21);
        tick.LineTo(17, 30);
        tick.LineTo(33, 10);
        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = Pictures.Color(WoodDark),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 9,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The same tick is stroked 9 wide and then 5 wide, which leaves 2 pixels of the dark
        // stroke on either side of the green.
        Pictures.DrawPath(canvas, tick, shadow);
        using var line = new SKPaint
        {
            IsAntialias = true,
            Color = Pictures.Color(0xFF7FE07F),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Pictures.DrawPath(canvas, tick, line);
    }

    /// <summary>The dark, see-through plate behind a name over a head.</summary>
    private static void Plate(SKCanvas canvas)
    {
        // The leading 0xA0 is alpha, 160 of 255, so about 37 percent of the background shows
        // through.
        using var fill = new SKPaint { IsAntialias = true, Color = Pictures.Color(0xA0201810) };
        canvas.DrawRoundRect(new SKRect(1, 1, 47, 31), 12, 12, fill);
    }
}
