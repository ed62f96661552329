/*
 * Paints the sprites of the interface, the logo and the title picture with plain Skia shapes.
 * Write joins a file name and a pixel size to a painter for each picture. Round draws a button and
 * then calls an icon painter passed to it, so the attack, burst, cancel and portrait pictures
 * differ only in size, colour and icon. Fill and Stroke make the paints for most shapes, from
 * colours written as alpha, red, green and blue. Within a painter the order of calls is the order
 * of layers: later shapes cover earlier ones.
 */
using SkiaSharp;
using static Meadow.Art.Palette;

namespace Meadow.Art;

/// <summary>
/// The interface's pictures: parchment panels framed in wood, warm buttons, the sticks and the skill buttons. They
/// go into one folder that the packer turns into an atlas, plus the logo and the title picture on their own.
/// </summary>
internal static class Interface
{
    /// <summary>
    /// Where a painter takes a size, it must be the one given to Draw, since the shapes are laid
    /// out from it and not from the canvas.
    /// </summary>
    public static void Write(string folder)
    {
        var sprites = Path.Combine(folder, "Meadow");
        Pictures.Draw(Path.Combine(sprites, "panel.png"), 96, 96, canvas => Framed(canvas, 96, 96, 22, Parchment, 6));
        Pictures.Draw(
            Path.Combine(sprites, "button.png"),
            96,
            72,
            canvas => Button(canvas, 96, 72, Orange, OrangeLight)
        );
        Pictures.Draw(
            Path.Combine(sprites, "button_teal.png"),
            96,
            72,
            canvas => Button(canvas, 96, 72, Teal, TealLight)
        );
        Pictures.Draw(Path.Combine(sprites, "bar_back.png"), 48, 28, canvas => Framed(canvas, 48, 28, 12, Ink, 3));
        Pictures.Draw(Path.Combine(sprites, "bar_fill.png"), 48, 28, canvas => Bar(canvas, 48, 28));
        Pictures.Draw(Path.Combine(sprites, "stick_base.png"), 220, 220, canvas => StickBase(canvas, 220));
        Pictures.Draw(Path.Combine(sprites, "stick_knob.png"), 100, 100, canvas => Knob(canvas, 100));
        Pictures.Draw(Path.Combine(sprites, "skill_attack.png"), 150, 150, canvas => Round(canvas, 150, Orange, Sword));
        Pictures.Draw(Path.Combine(sprites, "skill_burst.png"), 110, 110, canvas => Round(canvas, 110, Teal, Burst));
        Pictures.Draw(
            Path.Combine(sprites, "skill_cancel.png"),
            90,
            90,
            canvas => Round(canvas, 90, 0xFFC0504D, Cross)
        );
        Pictures.Draw(Path.Combine(sprites, "portrait.png"), 112, 112, canvas => Round(canvas, 112, Parchment, Face));
        // Heart, Leaf, Logo and Title use fixed coordinates, so changing a size here means
        // changing the numbers inside them as well.
        Pictures.Draw(Path.Combine(sprites, "heart.png"), 40, 40, Heart);
        Pictures.Draw(Path.Combine(sprites, "leaf.png"), 48, 48, Leaf);
        Pictures.Draw(Path.Combine(sprites, "white.png"), 8, 8, canvas => canvas.Clear(SKColors.White));
        Pictures.Draw(Path.Combine(sprites, "hurt.png"), 128, 72, canvas => Hurt(canvas, 128, 72));
        Pictures.Draw(Path.Combine(folder, "logo.png"), 640, 300, Logo);
        Pictures.Draw(Path.Combine(folder, "title.png"), 1334, 750, Title);
    }

    /// <summary>A red glow round the edges of the screen, clear in the middle, for the moment the hero is struck.</summary>
    private static void Hurt(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The picture is clear up to 0.55 of the radius, about 44 pixels from the centre, and then
        // rises to an alpha of 0xC0, about 75 percent. The middle stop is already red at zero
        // alpha, so the fade starts in the right hue.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f),
            width * 0.62f,
            [SKColors.Transparent, Pictures.Color(0x00D03030), Pictures.Color(0xC0B01818)],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        // Scaling about the centre turns the round gradient into an ellipse; at 128 by 72 the
        // factor is 1.0125, so it stays almost a circle.
        canvas.Scale(1, (float)height / width * 1.8f, width / 2f, height / 2f);
        // The rectangle reaches far past the canvas so that the scaled drawing still covers it to
        // the edges.
        canvas.DrawRect(new SKRect(-width, -height * 2, width * 2, height * 4), paint);
    }

    /// <summary>
    /// Makes a new paint at each call; the caller owns it and must dispose of it, as with Stroke.
    /// </summary>
    internal static SKPaint Fill(uint color) => new() { IsAntialias = true, Color = Pictures.Color(color) };

    internal static SKPaint Stroke(uint color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = Pictures.Color(color),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>A rounded plate with a dark frame and a lighter inner line.</summary>
    private static void Framed(SKCanvas canvas, int width, int height, float radius, uint inside, float frame)
    {
        // The one pixel of margin keeps the smoothed edge from being cut off by the picture's
        // border.
        var outer = new SKRect(1, 1, width - 1, height - 1);
        using var wood = Fill(WoodDark);
        canvas.DrawRoundRect(outer, radius, radius, wood);
        var plate = SKRect.Inflate(outer, -frame, -frame);
        using var fill = Fill(inside);
        canvas.DrawRoundRect(plate, radius - frame * 0.6f, radius - frame * 0.6f, fill);
        // A plate filled with Ink gets a white line at a quarter of full alpha; other fills get
        // the parchment's shade.
        using var line = Stroke(inside == Ink ? 0x40FFFFFF : ParchmentShade, 2);
        var inner = SKRect.Inflate(plate, -4, -4);
        canvas.DrawRoundRect(inner, radius - frame, radius - frame, line);
    }

    private static void Button(SKCanvas canvas, int width, int height, uint face, uint light)
    {
        using var edge = Fill(WoodDark);
        canvas.DrawRoundRect(new SKRect(1, 3, width - 1, height - 1), 20, 20, edge);
        using var body = Fill(face);
        // The body ends 8 pixels above the edge's bottom but starts only 1 below its top, so the
        // dark shape shows mostly underneath and the button looks raised.
        canvas.DrawRoundRect(new SKRect(4, 4, width - 4, height - 9), 16, 16, body);
        using var shine = Fill(light);
        canvas.DrawRoundRect(new SKRect(10, 8, width - 10, height / 2f - 2), 10, 10, shine);
    }

    private static void Bar(SKCanvas canvas, int width, int height)
    {
        // Has the same size as the bar's back, whose plate starts at pixel 4. Starting at 3, the
        // fill covers that plate fully when the two lie over each other at the same size.
        var rect = new SKRect(3, 3, width - 3, height - 3);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 3),
                new SKPoint(0, height - 3),
                [Pictures.Color(0xFFB8E070), Pictures.Color(0xFF5FA83E)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRoundRect(rect, 9, 9, paint);
        using var shine = Fill(0x60FFFFFF);
        canvas.DrawRoundRect(new SKRect(8, 6, width - 8, height / 2f), 4, 4, shine);
    }

    private static void StickBase(SKCanvas canvas, int size)
    {
        var middle = size / 2f;
        // The colours are partly transparent, so the game stays visible through the stick's base.
        using var shade = Fill(0x55202A18);
        canvas.DrawCircle(middle, middle, middle - 4, shade);
        using var ring = Stroke(0xCCF6E8C6, 6);
        canvas.DrawCircle(middle, middle, middle - 8, ring);
        using var arrows = Fill(0xCCF6E8C6);
        // One arrow pointing up is drawn four times, turned by 0, 90, 180 and 270 degrees about
        // the middle. Save and Restore make each turn start from upright instead of adding to the
        // last.
        for (var i = 0; i < 4; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(90 * i, middle, middle);
            using var arrow = new SKPathBuilder();
            arrow.MoveTo(middle, 22);
            arrow.LineTo(middle - 12, 38);
            arrow.LineTo(middle + 12, 38);
            arrow.Close();
            Pictures.DrawPath(canvas, arrow, arrows);
            canvas.Restore();
        }
    }

    private static void Knob(SKCanvas canvas, int size)
    {
        var middle = size / 2f;
        using var edge = Fill(WoodDark);
        // The edge sits 2 pixels lower than the face, leaving a rim of 2 pixels above and 6 below;
        // at size 100 it ends at 99, just inside the picture.
        canvas.DrawCircle(middle, middle + 2, middle - 3, edge);
        using var face = Fill(Parchment);
        canvas.DrawCircle(middle, middle, middle - 7, face);
        using var shine = Fill(0x90FFFFFF);
        canvas.DrawOval(middle, middle - size * 0.18f, size * 0.24f, size * 0.12f, shine);
    }

    /// <summary>A round button with an icon drawn into its middle.</summary>
    private static void Round(SKCanvas canvas, int size, uint face, Action<SKCanvas, float> icon)
    {
        var middle = size / 2f;
        using var edge = Fill(WoodDark);
        canvas.DrawCircle(middle, middle, middle - 2, edge);
        using var fill = Fill(face);
        // Raising the face by 2 leaves 3 pixels of rim above and 7 below. Icons that should look
        // centred have to allow for this lift, as Burst does.
        canvas.DrawCircle(middle, middle - 2, middle - 7, fill);
        using var rim = Stroke(0x70FFFFFF, 3);
        // Skia measures angles clockwise from the right, so 200 plus a sweep of 140 ends at 340,
        // an arc centred on the top at 270.
        canvas.DrawArc(SKRect.Inflate(new SKRect(0, 0, size, size), -14, -14), 200, 140, false, rim);
        icon(canvas, size);
    }

    private static void Sword(SKCanvas canvas, float size)
    {
        canvas.Save();
        // The sword is laid out upright and the canvas turned 45 degrees anticlockwise, so the tip
        // points to the upper left. Lengths scale with the size but widths are fixed pixels, so at
        // a very different size the proportions change.
        canvas.RotateDegrees(-45, size / 2, size / 2);
        var middle = size / 2;
        using var blade = Fill(0xFFF3F7FA);
        canvas.DrawRoundRect(new SKRect(middle - 7, size * 0.18f, middle + 7, size * 0.66f), 4, 4, blade);
        using var guard = Fill(Gold);
        // The guard starts at 0.64, a little before the blade ends at 0.66, and is drawn after it,
        // so it hides the blade's lower end.
        canvas.DrawRoundRect(new SKRect(middle - 22, size * 0.64f, middle + 22, size * 0.7f), 4, 4, guard);
        using var grip = Fill(WoodDark);
        canvas.DrawRoundRect(new SKRect(middle - 5, size * 0.7f, middle + 5, size * 0.82f), 3, 3, grip);
        canvas.Restore();
    }

    private static void Burst(SKCanvas canvas, float size)
    {
        var middle = size / 2;
        using var star = new SKPathBuilder();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen points take turns between an outer and an inner radius, which makes eight
            // spikes. They lie 22.5 degrees apart, and the quarter turn taken off puts the first
            // one straight up.
            var radius = i % 2 == 0 ? size * 0.3f : size * 0.13f;
            var angle = MathF.PI * i / 8 - MathF.PI / 2;
            var point = new SKPoint(middle + MathF.Cos(angle) * radius, middle - 2 + MathF.Sin(angle) * radius);
            if (i == 0)
                star.MoveTo(point);
            else
                star.LineTo(point);
        }
        star.Close();
        using var fill = Fill(Gold);
        Pictures.DrawPath(canvas, star, fill);
        using var core = Fill(0xFFFFFFFF);
        canvas.DrawCircle(middle, middle - 2, size * 0.08f, core);
    }

    private static void Cross(SKCanvas canvas, float size)
    {
        using var line = Stroke(0xFFFFFFFF, size * 0.1f);
        // The ends average 0.49 of the size, not 0.5, which moves the cross slightly up towards
        // the raised face of the button.
        var (near, far) = (size * 0.34f, size * 0.64f);
        canvas.DrawLine(near, near, far, far, line);
        canvas.DrawLine(far, near, near, far, line);
    }

    private static void Face(SKCanvas canvas, float size)
    {
        var middle = size / 2;
        using var skin = Fill(0xFFF2C79A);
        canvas.DrawRoundRect(new SKRect(middle - 26, middle - 22, middle + 26, middle + 28), 10, 10, skin);
        using var hair = Fill(0xFF5B3A22);
        // The hair comes after the skin because it overlaps the top 12 pixels of the face, from
        // middle - 22 to middle - 10.
        canvas.DrawRoundRect(new SKRect(middle - 30, middle - 32, middle + 30, middle - 10), 10, 10, hair);
        using var eye = Fill(0xFF2A2230);
        canvas.DrawRect(middle - 15, middle, 7, 10, eye);
        canvas.DrawRect(middle + 8, middle, 7, 10, eye);
        using var cheek = Fill(0xFFF29BB0);
        canvas.DrawRect(middle - 22, middle + 14, 8, 4, cheek);
        canvas.DrawRect(middle + 14, middle + 14, 8, 4, cheek);
    }

    private static void Heart(SKCanvas canvas)
    {
        using var heart = new SKPathBuilder();
        heart.MoveTo(20, 35);
        // Both halves run between the bottom point and the notch at 20, 11. The control points at
        // -6 and 46 lie outside the picture but only pull the curve, which turns back near x = 5.
        heart.CubicTo(-6, 18, 6, -2, 20, 11);
        heart.CubicTo(34, -2, 46, 18, 20, 35);
        using var edge = Stroke(WoodDark, 4);
        // The outline goes first: the fill then covers its inner half, so 2 of the 4 pixels stay
        // visible.
        Pictures.DrawPath(canvas, heart, edge);
        using var fill = Fill(0xFFE0524F);
        Pictures.DrawPath(canvas, heart, fill);
    }

    private static void Leaf(SKCanvas canvas)
    {
        // Drawn for a square of 48 pixels from the corner of the canvas; Logo reuses it by moving
        // and scaling the canvas first.
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(6, 42);
        leaf.CubicTo(4, 14, 24, 4, 44, 4);
        leaf.CubicTo(44, 26, 32, 44, 6, 42);
        using var fill = Fill(0xFF6FB04A);
        Pictures.DrawPath(canvas, leaf, fill);
        using var vein = Stroke(0xFF3E7332, 3);
        canvas.DrawLine(8, 40, 38, 10, vein);
    }

    private static void Logo(SKCanvas canvas)
    {
        // The letters' shapes and widths, and so the look of the logo, depend on this font being
        // found on the machine that runs the code.
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold);
        using var font = new SKFont(typeface, 124);
        using var outline = Stroke(WoodDark, 22);
        // The height 190 is the baseline of the text. The stroke of 22 lies half outside the
        // letters, and the gradient text drawn at the same place covers the inner 11 pixels.
        canvas.DrawText("Meadow", 320, 190, SKTextAlign.Center, font, outline);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 70),
                new SKPoint(0, 200),
                [Pictures.Color(0xFFFFE08A), Pictures.Color(0xFFF08A3C)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawText("Meadow", 320, 190, SKTextAlign.Center, font, fill);
        canvas.Save();
        // Moving before scaling keeps the offset in plain pixels: the leaf's tip at 44, 4 lands on
        // 590.4, 46.4. The other way round, 520 would be scaled to 832, outside the 640 pixels of
        // the logo.
        canvas.Translate(520, 40);
        canvas.Scale(1.6f);
        Leaf(canvas);
        canvas.Restore();
        using var small = new SKFont(typeface, 34);
        using var ink = Fill(0xFFF6E8C6);
        using var shadow = Stroke(WoodDark, 8);
        canvas.DrawText("a tiny adventure", 320, 262, SKTextAlign.Center, small, shadow);
        canvas.DrawText("a tiny adventure", 320, 262, SKTextAlign.Center, small, ink);
    }

    /// <summary>Hills under an evening sky, far ones paler, with a few trees on the nearest ridge.</summary>
    private static void Title(SKCanvas canvas)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, 750),
                [Pictures.Color(0xFF6FB6E8), Pictures.Color(0xFFCDEBF2), Pictures.Color(0xFFFCE9C0)],
                [0, 0.6f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, 1334, 750, sky);
        using var sun = Fill(0xFFFFF4C8);
        canvas.DrawCircle(1000, 300, 70, sun);
        uint[] hills = [0xFFA9CFA0, 0xFF8CBF6A, 0xFF6FA84A, 0xFF4F8C3A];
        // Layers go from far to near, each 80 pixels lower, so a nearer hill covers the foot of
        // the one behind.
        for (var layer = 0; layer < hills.Length; layer++)
        {
            using var hill = new SKPathBuilder();
            var baseLine = 430 + layer * 80;
            hill.MoveTo(0, 750);
            // The step of 46 divides 1334 into exactly 29 parts, so the last point of the ridge
            // falls on the right edge.
            for (var x = 0; x <= 1334; x += 46)
            {
                // Two sine waves raise or lower the ridge by at most 74 pixels, and the layer
                // shifts their phases so that the ridges don't run alike.
                var y = baseLine - 50 * MathF.Sin(x * 0.004f + layer * 1.7f) - 24 * MathF.Sin(x * 0.011f + layer);
                hill.LineTo(x, y);
            }
            hill.LineTo(1334, 750);
            hill.Close();
            using var fill = Fill(hills[layer]);
            Pictures.DrawPath(canvas, hill, fill);
        }
        // The fixed seed puts the trees in the same places on each run.
        var random = new Random(9);
        using var trunk = Fill(0xFF7A5236);
        using var crown = Fill(0xFF3A7434);
        for (var i = 0; i < 14; i++)
        {
            // The draws happen in this order, so another call to Next here would change the trees
            // that follow as well. Sizes run from 30 to 59.
            float x = random.Next(1334),
                y = 600 + random.Next(60),
                size = 30 + random.Next(30);
            // The trunk comes before the crown, which covers its top: at size 40 the trunk runs
            // from y - 12 to y + 8 and the crown from y - 64 to y - 8.
            canvas.DrawRect(x - 4, y - size * 0.3f, 8, size * 0.5f, trunk);
            using var tree = new SKPathBuilder();
            tree.MoveTo(x, y - size * 1.6f);
            tree.LineTo(x - size * 0.55f, y - size * 0.2f);
            tree.LineTo(x + size * 0.55f, y - size * 0.2f);
            tree.Close();
            Pictures.DrawPath(canvas, tree, crown);
        }
    }
}
