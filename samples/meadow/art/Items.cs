/*
 * Draws two sets of small pictures in code and saves each one as a PNG, with a small JSON file
 * next to each set's folder. Two tables pair a file name with a painter, and Write walks both,
 * handing every painter to Pictures.Draw along with the canvas size. The painters use fixed pixel
 * coordinates with y running down, on a 64-pixel canvas for the bag's icons and a 48-pixel one for
 * the emoji. Within a painter the order of calls matters, because later shapes cover earlier ones:
 * dark outlines go first and highlights or details last.
 */
using SkiaSharp;
using static Meadow.Art.Interface;
using static Meadow.Art.Palette;

namespace Meadow.Art;

/// <summary>
/// The bag's item icons and the chat's emoji, each a small picture in a folder of its own that the packer turns into
/// an icon atlas: "ui_atlas_items" and "ui_atlas_chatatlas".
/// </summary>
internal static class Items
{
    /// <summary>
    /// Sets only the canvas size. The icon painters use literal coordinates for 64 by 64, so
    /// changing this number crops or pads the pictures instead of scaling them.
    /// </summary>
    private const int Icon = 64;
    /// <summary>
    /// Face and Leaf derive at least part of their shape from this, but the heart, star and sun,
    /// and the eyes and mouths of the faces, are placed by literal coordinates for 48 by 48.
    /// </summary>
    private const int Emoji = 48;

    /// <summary>The items of the bag by icon name; the scripts know them by these names.</summary>
    private static readonly (string Name, Action<SKCanvas> Draw)[] icons =
    [
        ("apple", c => Fruit(c, 0xFFE0524F, 0xFFF08A7A)),
        ("pear", c => Fruit(c, 0xFFB8D458, 0xFFE0F08A)),
        ("potion_red", c => Potion(c, 0xFFE0524F)),
        ("potion_blue", c => Potion(c, 0xFF4F8FE0)),
        ("coin", Coin),
        ("gem", Gem),
        ("key", Key),
        ("scroll", Scroll),
        ("bread", Bread),
        ("herb", Herb),
        ("feather", Feather),
        ("shell", Shell),
        ("gift", c => Gift(c, false)),
        ("gift_open", c => Gift(c, true)),
    ];

    /// <summary>The emoji by their names: three characters, so that one at the very end of a message is still an emoji.</summary>
    private static readonly (string Name, Action<SKCanvas> Draw)[] emoji =
    [
        ("101", c => Face(c, 0xFFFFD45A, Mouth.Smile)),
        ("102", c => Face(c, 0xFFFFD45A, Mouth.Laugh)),
        ("103", c => Face(c, 0xFF9FC8F0, Mouth.Sad)),
        ("104", c => Face(c, 0xFFFFD45A, Mouth.Wink)),
        ("105", LoveHeart),
        ("106", Star),
        ("107", c => Leaf(c, Emoji)),
        ("108", Sun),
    ];

    /// <summary>
    /// Selects both the right eye and the mouth in Face. Wink changes the eye only and shares its
    /// mouth with Smile.
    /// </summary>
    private enum Mouth
    {
        Smile,
        Laugh,
        Sad,
        Wink,
    }

    /// <summary>
    /// Writes both sets under the content folder, replacing the JSON files if they exist. An
    /// entry's name becomes its file name, so names must be unique within a table or the later
    /// picture takes the earlier one's path.
    /// </summary>
    public static void Write(string content)
    {
        foreach (var (name, draw) in icons)
            Pictures.Draw(Path.Combine(content, "ui_atlas_items", name + ".png"), Icon, Icon, draw);
        // The JSON file sits beside the picture folder, not in it, and holds an empty object.
        // WriteAllText creates no directories, so the content folder has to exist by now.
        File.WriteAllText(Path.Combine(content, "ui_atlas_items.sprites.json"), "{}\n");
        foreach (var (name, draw) in emoji)
            Pictures.Draw(Path.Combine(content, "ui_atlas_chatatlas", name + ".png"), Emoji, Emoji, draw);
        File.WriteAllText(Path.Combine(content, "ui_atlas_chatatlas.sprites.json"), "{}\n");
    }

    /// <summary>
    /// Apple and pear share this shape and differ only in their two colours. The outline is a dark
    /// disc of radius 23 under a body of radius 20, which leaves a rim 3 pixels wide.
    /// </summary>
    private static void Fruit(SKCanvas canvas, uint skin, uint shine)
    {
        using var edge = Fill(WoodDark);
        canvas.DrawCircle(32, 36, 23, edge);
        using var body = Fill(skin);
        canvas.DrawCircle(32, 36, 20, body);
        using var light = Fill(shine);
        canvas.DrawCircle(24, 29, 6, light);
        using var stalk = Stroke(WoodDark, 4);
        canvas.DrawLine(32, 17, 35, 8, stalk);
        using var leaf = Fill(0xFF6FB04A);
        canvas.DrawOval(42, 12, 8, 4, leaf);
    }

    private static void Potion(SKCanvas canvas, uint liquid)
    {
        using var edge = Fill(WoodDark);
        canvas.DrawCircle(32, 40, 20, edge);
        canvas.DrawRect(25, 10, 14, 20, edge);
        using var glass = Fill(0xFFE8F4F8);
        canvas.DrawCircle(32, 40, 17, glass);
        // The neck's glass runs down to y 31, past the dark ring that the round body leaves
        // between y 20 and 23, so neck and body join into one bottle.
        canvas.DrawRect(28, 13, 8, 18, glass);
        using var fill = Fill(liquid);
        // Centred 3 pixels lower than the glass and 3 smaller in radius, the liquid touches the
        // glass at the bottom (43 + 14 = 40 + 17) and leaves an empty gap above it.
        canvas.DrawCircle(32, 43, 14, fill);
        using var cork = Fill(0xFFC49A62);
        canvas.DrawRect(26, 6, 12, 8, cork);
        using var shine = Fill(0xA0FFFFFF);
        canvas.DrawCircle(25, 37, 4, shine);
    }

    private static void Coin(SKCanvas canvas)
    {
        using var edge = Fill(0xFFB07A1E);
        canvas.DrawCircle(32, 32, 24, edge);
        using var face = Fill(Gold);
        canvas.DrawCircle(32, 32, 20, face);
        using var mark = Stroke(0xFFB07A1E, 4);
        canvas.DrawCircle(32, 32, 12, mark);
        using var shine = Fill(0xB0FFFFFF);
        canvas.DrawOval(24, 22, 6, 3, shine);
    }

    private static void Gem(SKCanvas canvas)
    {
        using var gem = new SKPathBuilder();
        gem.MoveTo(18, 10);
        gem.LineTo(46, 10);
        gem.LineTo(58, 24);
        gem.LineTo(32, 56);
        gem.LineTo(6, 24);
        gem.Close();
        using var edge = Stroke(0xFF1E4F6E, 4);
        // The stroke is centred on the path, so the fill drawn next covers its inner half and 2 of
        // its 4 pixels remain as the outline.
        Pictures.DrawPath(canvas, gem, edge);
        using var fill = Fill(TealLight);
        Pictures.DrawPath(canvas, gem, fill);
        using var facet = Fill(Teal);
        using var lower = new SKPathBuilder();
        lower.MoveTo(6, 24);
        lower.LineTo(58, 24);
        lower.LineTo(32, 56);
        lower.Close();
        // Covers the fill from y 24 down to the tip, leaving the lighter colour only on the crown.
        // It reuses the outline's lower corners so the edges line up.
        Pictures.DrawPath(canvas, lower, facet);
    }

    private static void Key(SKCanvas canvas)
    {
        using var metal = Stroke(0xFFB07A1E, 9);
        canvas.DrawCircle(20, 22, 10, metal);
        canvas.DrawLine(28, 30, 52, 54, metal);
        canvas.DrawLine(44, 46, 50, 40, metal);
        // Retraces the ring and shaft with a 4-pixel line over the 9-pixel one, leaving 2.5 pixels
        // of dark metal on either side. The bit is not retraced and stays dark.
        using var shine = Stroke(Gold, 4);
        canvas.DrawCircle(20, 22, 10, shine);
        canvas.DrawLine(28, 30, 52, 54, shine);
    }

    private static void Scroll(SKCanvas canvas)
    {
        using var edge = Fill(WoodDark);
        canvas.DrawRoundRect(new SKRect(10, 12, 54, 52), 6, 6, edge);
        using var paper = Fill(Parchment);
        canvas.DrawRoundRect(new SKRect(13, 15, 51, 49), 4, 4, paper);
        using var lines = Stroke(0xFFA08060, 3);
        // Gives four lines of writing, at y 24, 30, 36 and 42, which stay clear of the rolls drawn
        // afterwards over both ends of the paper.
        for (var y = 24; y <= 42; y += 6)
            canvas.DrawLine(19, y, 45, y, lines);
        using var roll = Fill(0xFFC49A62);
        canvas.DrawRoundRect(new SKRect(6, 8, 58, 16), 4, 4, roll);
        canvas.DrawRoundRect(new SKRect(6, 48, 58, 56), 4, 4, roll);
    }

    private static void Bread(SKCanvas canvas)
    {
        using var edge = Fill(0xFF7A4A2A);
        canvas.DrawRoundRect(new SKRect(6, 18, 58, 50), 16, 16, edge);
        using var crust = Fill(0xFFD9A05B);
        canvas.DrawRoundRect(new SKRect(9, 21, 55, 47), 13, 13, crust);
        using var cut = Stroke(0xFF9C6A3A, 3);
        // Three slanted cuts, centred on x 20, 32 and 44.
        for (var x = 20; x <= 44; x += 12)
            canvas.DrawLine(x - 4, 28, x + 4, 40, cut);
    }

    private static void Herb(SKCanvas canvas)
    {
        using var stem = Stroke(0xFF3E7332, 4);
        canvas.DrawLine(32, 58, 32, 12, stem);
        using var leaf = Fill(0xFF6FB04A);
        // Three pairs of leaves 13 pixels apart. The right leaf hangs 6 pixels below the left one,
        // so they alternate along the stem: 20, 26, 33, 39, 46, 52.
        for (var i = 0; i < 3; i++)
        {
            canvas.DrawOval(22, 20 + 13 * i, 10, 5, leaf);
            canvas.DrawOval(42, 26 + 13 * i, 10, 5, leaf);
        }
    }

    private static void Feather(SKCanvas canvas)
    {
        canvas.Save();
        // The feather is drawn upright and tilted 35 degrees about the canvas centre by this
        // transform, so all its parts must be drawn before Restore.
        canvas.RotateDegrees(35, 32, 32);
        using var vane = Fill(0xFFF2F2F8);
        canvas.DrawOval(32, 28, 10, 24, vane);
        using var shade = Fill(0xFFC8C8DC);
        canvas.DrawOval(36, 30, 5, 20, shade);
        using var shaft = Stroke(0xFF8A8AA0, 3);
        canvas.DrawLine(32, 8, 32, 60, shaft);
        canvas.Restore();
    }

    private static void Shell(SKCanvas canvas)
    {
        using var edge = Fill(0xFFC0705A);
        // Angles run clockwise from the right, so 180 plus a sweep of 180 is the upper half. Both
        // arcs' rectangles are centred on (32, 36), which keeps the rim an even 4 pixels.
        canvas.DrawArc(new SKRect(6, 10, 58, 62), 180, 180, true, edge);
        canvas.DrawRect(22, 36, 20, 14, edge);
        using var fill = Fill(0xFFF8C0A8);
        canvas.DrawArc(new SKRect(10, 14, 54, 58), 180, 180, true, fill);
        using var rib = Stroke(0xFFC0705A, 3);
        for (var i = 1; i < 5; i++)
            canvas.DrawLine(32, 36, 10 + 11 * i, 18, rib);
    }

    private static void Gift(SKCanvas canvas, bool open)
    {
        using var edge = Fill(WoodDark);
        canvas.DrawRect(10, 28, 44, 30, edge);
        using var box = Fill(open ? 0xFFB0A0C8 : 0xFFE0524F);
        canvas.DrawRect(13, 31, 38, 24, box);
        using var ribbon = Fill(Gold);
        canvas.DrawRect(29, 31, 6, 24, ribbon);
        // The closed lid is wider than the box and overlaps its top edge by 2 pixels. The open one
        // is shorter and gets tilted below.
        var lid = open ? new SKRect(4, 10, 44, 22) : new SKRect(7, 20, 57, 30);
        canvas.Save();
        if (open)
            canvas.RotateDegrees(-20, 10, 22);
        canvas.DrawRect(lid, edge);
        using var top = Fill(open ? 0xFFC8B8E0 : 0xFFF08A7A);
        // Inflating by a negative amount shrinks the lid by 3 pixels on each side, leaving the
        // dark rectangle beneath as its outline.
        canvas.DrawRect(SKRect.Inflate(lid, -3, -3), top);
        canvas.Restore();
        if (!open)
        {
            using var bow = Stroke(Gold, 5);
            canvas.DrawOval(24, 15, 7, 5, bow);
            canvas.DrawOval(40, 15, 7, 5, bow);
        }
        else
        {
            using var sparkle = Fill(Gold);
            canvas.DrawCircle(38, 14, 4, sparkle);
            canvas.DrawCircle(50, 22, 3, sparkle);
        }
    }

    private static void Face(SKCanvas canvas, uint skin, Mouth mouth)
    {
        var middle = Emoji / 2f;
        using var edge = Fill(WoodDark);
        canvas.DrawCircle(middle, middle, middle - 1, edge);
        using var face = Fill(skin);
        canvas.DrawCircle(middle, middle, middle - 4, face);
        using var ink = Fill(Ink);
        using var line = Stroke(Ink, 3);
        canvas.DrawCircle(17, 19, 3, ink);
        if (mouth == Mouth.Wink)
            canvas.DrawLine(27, 19, 34, 19, line);
        else
            canvas.DrawCircle(31, 19, 3, ink);
        // Arc angles grow clockwise from the right: 0 to 180 is a filled lower half for the laugh,
        // 200 to 340 arches upward for the sad mouth, and 20 to 160 curves downward for Smile and
        // Wink.
        switch (mouth)
        {
            case Mouth.Laugh:
                canvas.DrawArc(new SKRect(13, 20, 35, 38), 0, 180, true, ink);
                break;
            case Mouth.Sad:
                canvas.DrawArc(new SKRect(15, 30, 33, 42), 200, 140, false, line);
                break;
            default:
                canvas.DrawArc(new SKRect(14, 22, 34, 36), 20, 140, false, line);
                break;
        }
    }

    private static void LoveHeart(SKCanvas canvas)
    {
        using var heart = new SKPathBuilder();
        heart.MoveTo(24, 42);
        // The second curve mirrors this one about x 24 (-6 becomes 54, 8 becomes 40) and ends at
        // the start point, so the path needs no Close. The control point at -6 only pulls the
        // curve, which itself stays on the canvas.
        heart.CubicTo(-6, 22, 8, 0, 24, 14);
        heart.CubicTo(40, 0, 54, 22, 24, 42);
        using var edge = Stroke(WoodDark, 4);
        Pictures.DrawPath(canvas, heart, edge);
        using var fill = Fill(0xFFE0524F);
        Pictures.DrawPath(canvas, heart, fill);
    }

    private static void Star(SKCanvas canvas)
    {
        using var star = new SKPathBuilder();
        // Ten corners 36 degrees apart alternate between radius 22 for the tips and 9 for the
        // notches. Subtracting a quarter turn puts the first tip straight up, at (24, 3).
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 22f : 9f;
            var angle = MathF.PI * i / 5 - MathF.PI / 2;
            var point = new SKPoint(24 + MathF.Cos(angle) * radius, 25 + MathF.Sin(angle) * radius);
            if (i == 0)
                star.MoveTo(point);
            else
                star.LineTo(point);
        }
        star.Close();
        using var edge = Stroke(0xFFB07A1E, 3);
        Pictures.DrawPath(canvas, star, edge);
        using var fill = Fill(Gold);
        Pictures.DrawPath(canvas, star, fill);
    }

    private static void Leaf(SKCanvas canvas, float size)
    {
        // Coordinates are laid out on a 48-pixel grid and scaled by this factor, which is 1 for
        // the emoji. The vein's width of 3 is not scaled.
        var k = size / 48f;
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(6 * k, 42 * k);
        leaf.CubicTo(4 * k, 14 * k, 24 * k, 4 * k, 44 * k, 4 * k);
        leaf.CubicTo(44 * k, 26 * k, 32 * k, 44 * k, 6 * k, 42 * k);
        using var fill = Fill(0xFF6FB04A);
        Pictures.DrawPath(canvas, leaf, fill);
        using var vein = Stroke(0xFF3E7332, 3);
        canvas.DrawLine(8 * k, 40 * k, 38 * k, 10 * k, vein);
    }

    private static void Sun(SKCanvas canvas)
    {
        using var rays = Stroke(0xFFF08A3C, 4);
        // Eight rays 45 degrees apart run from radius 15 to 22, starting outside the disc's radius
        // of 12 so that they stand apart from it.
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.PI * i / 4;
            canvas.DrawLine(
                24 + MathF.Cos(angle) * 15,
                24 + MathF.Sin(angle) * 15,
                24 + MathF.Cos(angle) * 22,
                24 + MathF.Sin(angle) * 22,
                rays
            );
        }
        using var disc = Fill(Gold);
        canvas.DrawCircle(24, 24, 12, disc);
    }
}
