/*
 * Checks glyphs, widths and atlas handling with fonts that are really drawn, unlike the block font
 * that the base class sets up. Each test changes the shared Label, runs frames so that its
 * geometry is filled, and reads sizes, vertices or the ink under a quad. The glyph atlas is
 * reached through a static class and not through the label, so the test that depends on its size
 * resets it first.
 */
using System.Text;
using SkiaSharp;
using Tarvek.Engine.Content;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Text;
using Tarvek.UI.Text.Fonts;

namespace Tarvek.UI.Tests.Text;

public sealed class FontTests : LabelTest
{
    /// <summary>
    /// Without a font the label falls back on the default one, and resizing freely makes its size
    /// follow the text.
    /// </summary>
    public FontTests() => (Label.Font, Label.Overflow) = (null, LabelOverflow.ResizeFreely);

    [Fact]
    public void ChineseAndVietnameseHaveGlyphsOfTheirOwn()
    {
        // The last character takes two chars but makes one glyph, so there are five quads. Two
        // characters that shared a placeholder would have equal ink and fail the comparison with
        // Distinct.
        Label.Text = "长安ệữ\U0010FFFF";
        RunFrames();

        var inks = Enumerable.Range(0, 5).Select(InkOf).ToList();
        Assert.Equal(inks, inks.Distinct());
        Assert.DoesNotContain(0, inks);
    }

    [Fact]
    public void ALargerScreenGetsFinerGlyphsInTheSameLayout()
    {
        Label.Text = "Wide 长";
        RunFrames();
        // Quad 4 is the Chinese character, since the space before it writes no quad.
        var (size, ink) = (Label.Size, InkOf(4));

        Screen.ReportSize(2 * Screen.Width, 2 * Screen.Height);
        RunFrames();

        Assert.Equal(size, Label.Size);
        // Twice the resolution means about four times the texels, while the label's size in units
        // stays as it was.
        Assert.InRange(InkOf(4) / ink, 3.4f, 4.6f);
    }

    [Fact]
    public void LabelsFilledEarlierInTheFrameSurviveTheAtlasGrowing()
    {
        GlyphAtlas.Reset();
        Label.Text = "A";
        RunFrames();
        var (side, ink) = (GlyphAtlas.Texture.Width, InkOf(0));
        // The panel sits below the label so that its hundred large glyphs come after the label's
        // "A" and force the atlas to grow.
        var panel = new SceneObject("Later", Label.Transform).AddComponent<UIPanel>();
        var crowd = string.Concat(Enumerable.Range(0x4E00, 100).Select(char.ConvertFromUtf32));
        panel.SceneObject.Add(
            new UILabel
            {
                Text = crowd,
                FontSize = 128,
                Overflow = LabelOverflow.ResizeFreely,
            }
        );

        RunFrames();

        Assert.True(GlyphAtlas.Texture.Width > side);
        // InkOf multiplies the UVs by the current atlas size, so the ink stays equal only if the
        // label's UVs were adapted to the grown atlas.
        Assert.Equal(ink, InkOf(0));
    }

    [Fact]
    public void AnIdleLabelCostsNothingAndAChangedOneOnlyItself()
    {
        Label.Text = "[b]Score[/b] 1";
        new SceneObject("Other", Label.Transform).Add(new UILabel { Text = "still" });
        // The first frames fill both labels, so that the measured ones show the cost of idling
        // alone.
        RunFrames(2);
        Expect.NoAllocation(() => RunFrames());
        Assert.Equal(0, FrameCounters.Last.UIRebuilds);

        // The texts are constants, so any allocation found here comes from the label or the frame.
        // A single rebuild shows that the other label was left alone.
        Expect.NoAllocation(() =>
        {
            Label.Text = "[b]Score[/b] 2";
            RunFrames();
            Label.Text = "[b]Score[/b] 3";
            RunFrames();
        });
        Assert.Equal(1, FrameCounters.Last.UIRebuilds);
    }

    [Fact]
    public void AFontFileSetsItsOwnWidthsAndBorrowsWhatItLacks()
    {
        using var monospace = SKData.Create(SKFontManager.Default.MatchFamily("monospace").OpenStream());
        var files = new FileSet();
        files.Add("code.ttf", monospace.ToArray);
        files.Add("broken.ttf", () => [1, 2, 3]);

        (Label.Font, Label.Text) = ((Font?)files.Load("code.ttf", typeof(Font)), "iii");
        // In a monospaced font "iii" and "WWW" are equally wide. The Chinese character comes from
        // another font and takes a full 20.
        var narrow = Label.Width;
        Label.Text = "WWW";
        Assert.Equal(narrow, Label.Width);
        Label.Text = "长";
        Assert.Equal(20, Label.Width);

        Assert.Null(files.Load("broken.ttf", typeof(Font)));
        Assert.Equal(["broken.ttf: this is no font"], TakeErrors());
    }

    [Fact]
    public void ABitmapFontPlacesItsCellsAndScalesThem()
    {
        var files = new FileSet();
        files.Add("digits.png", new ImageTexture(64, 32).EncodePng);
        files.Add(
            "digits.font.json",
            () =>
                Encoding.UTF8.GetBytes(
                    """
                    { "picture": "./digits.png", "size": 10, "glyphs": { "1": [0, 0, 4, 10], "-": [16, 8, 8, 2, 1, 4, 12] } }
                    """
                )
        );

        (Label.Font, Label.Text) = ((Font?)files.Load("digits.font.json", typeof(Font)), "1?-");
        RunFrames();

        // The font's size of 10 is drawn at 20, so all doubles. The "1" advances by 4 and the "-"
        // by 12, together 32, and the "?", which has no cell, adds no width.
        Assert.Equal(new Vector2(32, 20), Label.Size);
        // Vertex 8 is the bottom left of the "-". Its x is 8 for the "1" plus the offset of 1
        // doubled, and its y is offset 4 plus height 2, doubled downwards. In the picture its
        // lower edge is 10 rows from the top, so 22 of 32 from the bottom.
        Assert.Equal(
            (new Vector3(10, -12, 0), new Vector2(0.25f, 22 / 32f)),
            (Label.Geometry.Positions[8], Label.Geometry.UVs[8])
        );
    }

    /// <summary>The summed alpha of the texels that a quad shows.</summary>
    private float InkOf(int quad)
    {
        var atlas = GlyphAtlas.Texture;
        // Vertices 0 and 2 of a quad are opposite corners, so their UVs times the atlas size bound
        // its texels. The label must have been filled before, or the UVs are stale.
        var (min, max) = (Label.Geometry.UVs[4 * quad] * atlas.Size, Label.Geometry.UVs[4 * quad + 2] * atlas.Size);
        return Enumerable
            .Range((int)min.Y, (int)(max.Y - min.Y))
            .Sum(y => Enumerable.Range((int)min.X, (int)(max.X - min.X)).Sum(x => atlas.GetPixel(x, y).A));
    }
}
