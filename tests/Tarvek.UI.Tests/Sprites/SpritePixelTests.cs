/*
 * Draws sprites on a real screen and compares what is seen with a small picture in letters. Sprite
 * prepares the atlas and a sprite of 128 by 128 in the middle, the test sets flip or fill, and
 * Picture runs the frames and samples a grid of four by four points. The expected strings
 * therefore describe cells of 32 pixels, top row first.
 */
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;
using static Tarvek.UI.Sprites.UIBasicSprite;
using Type = Tarvek.UI.Sprites.UIBasicSprite.Type;

namespace Tarvek.UI.Tests.Sprites;

/// <summary>Pictures are written as rows from the top, with a letter for each colour and a dot for the background.</summary>
public class SpritePixelTests : GraphicsTest
{
    /// <summary>
    /// The screen is 32 larger, which leaves a margin of 16 on each side, so the sprite covers 16
    /// to 144.
    /// </summary>
    private const int Side = 128;

    private readonly Stage stage;

    public SpritePixelTests()
        : base(Side + 32, Side + 32) => stage = new Stage();

    /// <summary>
    /// The source has red and green below blue and yellow. A "corner" border is one cell wide, so
    /// the blue corner keeps one cell while the rest stretches. A tile of 32 is drawn at 64, which
    /// gives two by two tiles. HoleSliced ignores the flip.
    /// </summary>
    [Theory]
    [InlineData(Type.Simple, "quarters", Flip.Nothing, "BBYY BBYY RRGG RRGG")]
    [InlineData(Type.Simple, "quarters", Flip.Both, "GGRR GGRR YYBB YYBB")]
    [InlineData(Type.MirroredSimple, "quarters", Flip.Nothing, "BYYB BYYB RGGR RGGR")]
    [InlineData(Type.MirroredSimple, "quarters", Flip.Horizontally, "YBBY YBBY GRRG GRRG")]
    [InlineData(Type.VerticalMirroredSimple, "quarters", Flip.Nothing, "RRGG BBYY BBYY RRGG")]
    [InlineData(Type.MirroredCrossSimple, "quarters", Flip.Nothing, "BYYB RGGR RGGR BYYB")]
    [InlineData(Type.Sliced, "corner", Flip.Nothing, "BYYY RGGG RGGG RGGG")]
    [InlineData(Type.Sliced, "corner", Flip.Both, "GGGR GGGR GGGR YYYB")]
    [InlineData(Type.Advanced, "corner", Flip.Horizontally, "YYYB GGGR GGGR GGGR")]
    [InlineData(Type.MirroredSliced, "corner", Flip.Nothing, "BYYB RGGR RGGR RGGR")]
    [InlineData(Type.MirroredCrossSliced, "corner", Flip.Vertically, "RGGR BYYB BYYB RGGR")]
    [InlineData(Type.HoleSliced, "corner", Flip.Both, "BYYY RGGG RGGG RGGG")]
    [InlineData(Type.Tiled, "quarters", Flip.Nothing, "BYBY RGRG BYBY RGRG")]
    public void EachTypeSpreadsThePicture(Type type, string name, Flip flip, string expected)
    {
        var sprite = Sprite(name, type);
        sprite.flip = flip;

        Assert.Equal(expected, Picture());
        // This point lies in the margin, outside the sprite, where HoleSliced alone paints.
        Assert.Equal(type == Type.HoleSliced ? Color.Red : Color.Black, PixelAt(Side + 30, Side + 30));
    }

    /// <summary>
    /// The Radial90 wedge opens from the bottom edge around the bottom left corner. At 0.34 it
    /// spans 30.6 degrees, which just misses the third cell of the second row from below, at about
    /// 31 degrees.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Horizontal, 0.75f, false, "BBY. BBY. RRG. RRG.")]
    [InlineData(FillDirection.Vertical, 0.25f, true, "BBYY .... .... ....")]
    [InlineData(FillDirection.Radial90, 0.34f, false, ".... .... ...G .RGG")]
    [InlineData(FillDirection.Radial180, 0.5f, false, "BB.. BB.. RR.. RR..")]
    [InlineData(FillDirection.Radial360, 0.25f, false, "BB.. BB.. .... ....")]
    [InlineData(FillDirection.Radial360, 0.6f, true, "..YY ..YY ..GG .RGG")]
    public void AFilledSpriteShowsItsShare(FillDirection direction, float amount, bool invert, string expected)
    {
        var sprite = Sprite("quarters", Type.Filled);
        (sprite.fillDirection, sprite.fillAmount, sprite.invert) = (direction, amount, invert);

        Assert.Equal(expected, Picture());
    }

    [Fact]
    public void ATextureShowsItsChosenPart()
    {
        // The atlas is 64 wide with the quarters on its left half and white on its right. The part
        // from 16 to 48 thus shows the yellow and green half followed by white.
        stage
            .Add(new UITexture { Texture = stage.Atlas.Texture, UVRect = new Rect(0.25f, 0, 0.5f, 1) })
            .Resize(Side, Side);

        Assert.Equal("YYWW YYWW GGWW GGWW", Picture());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HalfAlphaLetsHalfTheBackgroundThrough(bool premultiplied)
    {
        stage.Add(new UITexture { Texture = ImageTexture.White, Color = Color.Blue });
        stage.Atlas.Premultiplied = premultiplied;
        stage.Sprite().Color = new Color(1, 0, 0, 0.5f);
        RunFrames();

        Expect.Near(new Color(0.5f, 0, 0.5f), PixelAt(Side / 2, Side / 2));
    }

    /// <summary>The picture is drawn at twice its size; "corner" keeps its left half and its top half as borders.</summary>
    private UISprite Sprite(string name, Type type)
    {
        // Drawing at twice the size turns the borders of 16 into 32, exactly one cell of the
        // sampled grid.
        stage.Atlas.PixelSize = 2;
        stage.Atlas.Sprites["corner"] = new SpriteEntry(0, 0, 32, 32, Border: new Insets(16, 0, 0, 16));
        var sprite = stage.Sprite(name: name);
        (sprite.type, sprite.Width, sprite.Height) = (type, Side, Side);
        return sprite;
    }

    private static string Picture()
    {
        RunFrames();
        Color[] palette = [Color.Black, Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.White];
        // The middles of the four cells, counted from the screen's bottom left. The rows are
        // reversed so that the string starts at the top.
        int[] centers = [32, 64, 96, 128];
        return string.Join(
            ' ',
            centers.Reverse().Select(y => string.Concat(centers.Select(x => Letter(PixelAt(x, y)))))
        );

        // The letters follow the palette's order, shifted by one: a colour that is not in it gives
        // index -1 and so a question mark. The match is exact, so a blended pixel shows up as one
        // too.
        char Letter(Color color) => "?.RGBYW"[1 + Array.IndexOf(palette, color)];
    }
}
