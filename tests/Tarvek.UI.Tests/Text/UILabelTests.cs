/*
 * Checks how a label turns text and settings into wrapped lines, a size and quads, mostly by exact
 * numbers. The expectations rest on a font whose Western letters are 10 wide, whose Eastern ones
 * are 20 wide and whose lines are 20 high, in a label that is 100 wide unless a test resizes it.
 * ProcessedText and the size can be read straight after a setting changes, while Geometry is
 * filled only by a frame or a panel refresh. Each quad has four vertices, so vertex 4 * n is the
 * first corner of quad n.
 */
using CsCheck;
using Tarvek.UI.Text;
using Tarvek.UI.Text.Fonts;

namespace Tarvek.UI.Tests.Text;

public sealed class UILabelTests : LabelTest
{
    /// <summary>
    /// Ten Western letters fill a line. In the fifth case "go " and three Eastern characters take
    /// 30 + 60 = 90, and a fourth would need 110, so the line breaks between two characters without
    /// a space.
    /// </summary>
    [Theory]
    [InlineData("one two three", false, "one two\nthree")]
    [InlineData("one two three", true, "one two th\nree")]
    [InlineData("0123456789   next", false, "0123456789\nnext")]
    [InlineData("extraordinarily", false, "extraordin\narily")]
    [InlineData("go 到长安城里去", false, "go 到长安\n城里去")]
    [InlineData("长安城里dragon", false, "长安城里\ndragon")]
    [InlineData("[FF0000]one[-] two\nthree", false, "[FF0000]one[-] two\nthree")]
    public void LinesBreakAtSpacesAndAroundEasternCharacters(string text, bool forceEastern, string expected)
    {
        Label.forceEastern = forceEastern;
        Label.Text = text;

        Assert.Equal(expected, Label.ProcessedText);
        Assert.Equal((100, 40), (Label.Width, Label.Height));
    }

    /// <summary>
    /// Four lines of 20 with a spacing of 5 resize the label to 4 * 25 = 100, but a fixed height of
    /// 45 still holds two lines, as 20 + 5 + 20 needs no spacing after the last. The last line
    /// allowed is cut between letters, as in "bbb cc". Shrinking keeps the words whole instead:
    /// seven letters must fit into 60.
    /// </summary>
    [Theory]
    [InlineData(LabelOverflow.ResizeFreely, 0, 150, 25, "aaa bbb ccc ddd")]
    [InlineData(LabelOverflow.ResizeHeight, 0, 60, 100, "aaa\nbbb\nccc\nddd")]
    [InlineData(LabelOverflow.ResizeHeight, 1, 60, 25, "aaa bb")]
    [InlineData(LabelOverflow.Clamp, 0, 60, 45, "aaa\nbbb cc")]
    [InlineData(LabelOverflow.Shrink, 0, 60, 45, "aaa bbb\nccc ddd")]
    public void OverflowDecidesBetweenTheLabelAndItsText(
        LabelOverflow overflow,
        int maxLines,
        int width,
        int height,
        string shown
    )
    {
        (Label.Overflow, Label.MaxLines, Label.SpacingY) = (overflow, maxLines, 5);
        Label.Resize(60, 45);
        // The label is inactive and no frame runs, so reading the size and the text must be enough
        // to bring them up to date.
        Label.SceneObject.SetActive(false);
        Label.Text = "aaa bbb ccc ddd";

        Assert.Equal((width, height, shown), (Label.Width, Label.Height, Label.ProcessedText));
    }

    /// <summary>
    /// Spaces and line feeds draw nothing, which leaves 3 quads for the first case. A bold letter
    /// takes four, so the second has 2 * 4 + 1 = 9. Tags that cannot be read are drawn letter by
    /// letter: 3 + 8 + 5 = 16. A surrogate pair is two chars but one quad.
    /// </summary>
    [Theory]
    [InlineData("a b\nc", 3)]
    [InlineData("[b]ab[/b] c", 9)]
    [InlineData("[u]a b\n[/u]", 8)]
    [InlineData("[b][u]a[/u][/b][i][00FF00][-][url=x]b[/url]", 6)]
    [InlineData("\u2001\u2002\u2004\u2005\u2006", 5)]
    [InlineData("[x][GG0000][url=", 16)]
    [InlineData("😀", 1)]
    public void QuadsCanBeCountedFromTheText(string before, int quads)
    {
        Label.Overflow = LabelOverflow.ResizeFreely;
        // The closing character has one quad of its own, whose index is therefore the number of
        // quads before it.
        Label.Text = before + "\u2001";
        RunFrames();

        Assert.Equal(quads, Label.QuadOf(before.Length));
        Assert.Equal(4 * (quads + 1), Label.Geometry.VertexCount);
        Assert.Equal(-Label.Height + 4, Label.Geometry.Positions[4 * quads].Y);
    }

    [Fact]
    public void ColourTagsNestAndKeepTheLabelsAlpha()
    {
        (Label.Text, Label.Color) = ("a[FF0000]b[00FF0080]c[-]d[-][-]e", new Color(0, 0, 1, 0.5f));
        RunFrames();

        // A tag replaces the label's colour but multiplies its alpha: 80 in hexadecimal is about a
        // half, and half of 0.5 is 0.25. The last closing tag has nothing left to close and
        // changes nothing.
        Color[] expected = [Label.Color, new(1, 0, 0, 0.5f), new(0, 1, 0, 0.25f), new(1, 0, 0, 0.5f), Label.Color];
        Assert.All(expected, (color, quad) => Expect.Near(color, Label.Geometry.Colors[4 * quad]));
    }

    [Theory]
    [InlineData(UILabel.Effect.Shadow, 1)]
    [InlineData(UILabel.Effect.Outline, 4)]
    [InlineData(UILabel.Effect.Outline8, 8)]
    public void EffectsLieUnderTheText(UILabel.Effect effect, int copies)
    {
        (Label.Text, Label.EffectStyle, Label.EffectColor) = ("ab", effect, Color.Red);
        RunFrames();

        // Quads are drawn in order, so the copies must come first. Two letters make 8 vertices for
        // each copy, and the last 8 belong to the text itself.
        Assert.Equal(
            [.. Enumerable.Repeat(Color.Red, 8 * copies), .. Enumerable.Repeat(Color.White, 8)],
            Label.Geometry.Colors
        );
        Assert.Equal(new Vector3(0, -16, 0), Label.Geometry.Positions[^8]);
        // The text stays in its place and each copy is moved away from it.
        Assert.DoesNotContain(Label.Geometry.Positions[^8], Label.Geometry.Positions[..^8]);
    }

    [Fact]
    public void AGlowCodesPositionsAsColoursOverHiddenText()
    {
        (Label.Text, Label.EffectStyle) = ("ab", UILabel.Effect.Glow);
        RunFrames();

        // The first 8 vertices are the text, made clear by an alpha of 0; the coded quads follow.
        // Vertex 6 is the far corner of "b": it lies at the right end of the text, hence 1, and 16
        // up in a line of 20.
        Assert.Equal(new Color(1, 1, 1, 0), Label.Geometry.Colors[6]);
        Expect.Near(new Color(1, 16 / 20f, 0), Label.Geometry.Colors[8 + 6]);
    }

    [Fact]
    public void AVerticalLabelTurnsWesternLettersOnly()
    {
        (Label.Text, Label.verticalDisplay) = ("A长", true);
        RunFrames();

        Assert.Equal(("A\n长\n", 40), (Label.ProcessedText, Label.Height));
        var corners = Label.Geometry.Positions;
        // A letter 10 wide and 16 high spans 16 by 10 once turned, while the Eastern character
        // below keeps its upright 20 by 16.
        Assert.Equal(new Vector3(16, 10, 0), corners[0] - corners[2]);
        Assert.Equal(new Vector2(0, 1), Label.Geometry.UVs[0]);
        Assert.Equal(new Vector3(20, 16, 0), corners[6] - corners[4]);
    }

    /// <summary>
    /// The text wraps as "to the" and "town now". Centred in 100, the first line runs from 20 to 80
    /// with "the" from 50, and the second from 10 to 90 with "now" from 60. The link thus spans
    /// both lines, and the second link works without a closing tag.
    /// </summary>
    [Theory]
    [InlineData(35, -10, null)]
    [InlineData(65, -10, "3/a_b")]
    [InlineData(35, -30, "3/a_b")]
    [InlineData(75, -30, "x")]
    [InlineData(95, -30, null)]
    [InlineData(65, -50, null)]
    public void LinksAreFoundUnderAPoint(float x, float y, string? link)
    {
        (Label.Text, Label.Alignment) = ("to [url=3/a_b]the town[/url] [url=x]now", TextAlignment.Center);

        Assert.Equal(link, Label.LinkAt(Label.Transform.TransformPoint(new Vector3(x, y, 0))));
        Assert.Equal("3/a_b", Label.LinkAt(3));
    }

    [Fact]
    public void NoTextOrSettingBreaksALabel()
    {
        string[] pieces =
        [
            "[",
            "]",
            "[b]",
            "[u]",
            "[-]",
            "[url=",
            "[/url]",
            "[FF00",
            "\n",
            " ",
            "\ud83d",
            "\u0301",
            "长",
            "word",
        ];
        var texts = Gen.Int[0, pieces.Length - 1]
            .Array[0, 30]
            .Select(picks => string.Concat(picks.Select(i => pieces[i])));
        Label.Font = null;
        // The numbers include zero and negative sizes, font sizes and spacings.
        Gen.Select(texts, Gen.Enum<LabelOverflow>(), Gen.Int[-40, 60].Array[5])
            .Sample(
                (text, overflow, numbers) =>
                {
                    (Label.Text, Label.Overflow) = (text, overflow);
                    (Label.Width, Label.Height, Label.FontSize) = (numbers[0], numbers[1], numbers[2]);
                    (Label.SpacingX, Label.SpacingY) = (numbers[3], numbers[4]);
                    Label.Panel!.Refresh();
                    Assert.All(Label.Geometry.Positions, position => Assert.True(position.AllFinite));
                    // Wrapping may add at most one line feed for each character.
                    Assert.True(Label.ProcessedText.Length <= 2 * text.Length);
                },
                threads: 1,
                iter: 500
            );

        (Label.Overflow, Label.Text) = (LabelOverflow.ResizeHeight, string.Concat(Enumerable.Repeat("[url=", 20_000)));
        RunFrames();
        Assert.Equal(400_000, Label.Geometry.VertexCount);
    }

    [Fact]
    public void ALabelWhoseFontIsUnloadedFallsBackOnTheSystemFont()
    {
        Label.Text = "ab 长安";
        RunFrames();
        var font = Label.Font!;
        font.DestroyNow();
        Label.Text = "ab 长安城";
        RunFrames();

        // Five characters are drawn, as the space has no quad.
        Assert.Equal(5 * 4, Label.Geometry.VertexCount);
        Assert.Same(Font.Default.Texture, Label.MainTexture);
    }
}
