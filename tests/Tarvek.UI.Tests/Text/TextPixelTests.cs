/*
 * Draws labels through the whole path of layout, glyph atlas and shader, and judges them by the
 * pixels on the screen. Each test adds a label to the shared stage and runs frames before it reads
 * colours, as nothing is drawn until then. ColorsIn gathers the distinct colours of a region, and
 * the tests ask which shades occur there rather than where each one lies.
 */
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.UI.Text;
using Tarvek.UI.Text.Fonts;

namespace Tarvek.UI.Tests.Text;

public sealed class TextPixelTests() : GraphicsTest(200, 100)
{
    private readonly Stage stage = new();

    [Fact]
    public void MixedTextWrapsInsideItsLabelAndKeepsItsColours()
    {
        var label = stage.Add(
            new UILabel
            {
                Text = "Go [FF0000]长安城里[-] [00FF00]today",
                Overflow = LabelOverflow.ResizeHeight,
                Pivot = Pivot.TopLeft,
            },
            new(-50, 30)
        );
        RunFrames();

        Assert.Equal("Go [FF0000]长安城\n里[-] [00FF00]today", label.ProcessedText);
        // Pixel rows count from the bottom. The label's top left corner, (-50, 30) from the
        // centre, is pixel (50, 80), so the first line takes rows 60 to 79 and the second 40 to
        // 59. The last cell holds the red character that wrapped.
        Assert.All(
            [new Rect(82, 60, 20, 20), new Rect(122, 60, 20, 20), new Rect(50, 40, 20, 20)],
            cell => Assert.Contains(ColorsIn(cell), IsRed)
        );
        Assert.Contains(ColorsIn(new Rect(76, 40, 60, 20)), color => color is { G: > 0.8f, R: 0 });
        Assert.All(
            [new Rect(150, 0, 50, 100), new Rect(0, 0, 200, 37)],
            outside => Assert.Equal([Color.Black], ColorsIn(outside))
        );

        static bool IsRed(Color color) => color is { R: > 0.8f, G: 0 };
    }

    [Theory]
    [InlineData(100)]
    [InlineData(137)]
    [InlineData(200)]
    public void GlyphsReachTheScreenUnblurredAtAnyScale(int screenHeight)
    {
        (stage.Root.Scaling, stage.Root.ManualHeight) = (RootScaling.MatchHeight, 100);
        // With a manual height of 100, the three screen heights give scales of 1, 1.37 and 2.
        Screen.ReportSize(200, screenHeight);
        // The atlas must hold this label's glyph alone, as shades of other glyphs would be missing
        // from the screen and the two sets would differ.
        GlyphAtlas.Reset();
        // The fractional position puts the glyph off the pixel grid unless the label is snapped to
        // it.
        stage.Add(new UILabel { Text = "g", FontSize = 30 }, new(0.3f, 7.4f));
        RunFrames();

        // Filtering between texels would make shades that the atlas does not have.
        Assert.Equal(
            GlyphAtlas.Texture.Pixels.ToArray().Select(texel => texel.A).ToHashSet(),
            ColorsIn(new Rect(60, screenHeight / 4, 80, screenHeight * 0.6f))
                .Select(color => ((Color32)color).R)
                .ToHashSet()
        );
    }

    [Fact]
    public void AGlowingLabelShowsItsBandWhereTheMaterialPutsIt()
    {
        var material = new Material(Shader.Get("Interface/Glowing Text")) { Color = Color.Red };
        material.SetColor("_GlowColor", Color.Green);
        material.SetFloat("_GlowCenter", 0);
        material.SetFloat("_GlowWidth", 0.3f);
        stage.Add(
            new UILabel
            {
                Text = "■■■■■■",
                FontSize = 30,
                EffectStyle = UILabel.Effect.Glow,
                material = material,
            }
        );
        RunFrames();

        Assert.Contains(ColorsIn(new Rect(0, 30, 80, 40)), color => color is { G: > 0.8f, R: < 0.2f });
        var right = ColorsIn(new Rect(120, 30, 80, 40));
        Assert.Contains(right, color => color is { R: > 0.8f, G: < 0.2f });
        Assert.DoesNotContain(right, color => color.G > 0.2f);
    }

    private static HashSet<Color> ColorsIn(Rect area) =>
        [
            .. from y in Enumerable.Range((int)area.Y, (int)area.Height)
            from x in Enumerable.Range((int)area.X, (int)area.Width)
            select PixelAt(x, y),
        ];
}
