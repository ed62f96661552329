/*
 * Renders widgets with effect materials and compares single pixels of the screen. Each test builds
 * a material through Effect, sets its shader properties, gives it to a sprite or texture in the
 * middle of the screen, runs frames and probes points at known distances from that middle. Where a
 * material is changed after it has been drawn, the widget rejoins its panel and is marked changed
 * before the frames that are measured.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Sprites;

/// <summary>The shaders that scripts' effects drive by their properties, on a screen of 160 whose middle is (80, 80).</summary>
public sealed class EffectShaderTests() : GraphicsTest(160, 160)
{
    private readonly Stage stage = new();

    /// <summary>
    /// The sprite reaches 50 from the middle to each side. The probe at 35 is covered with a radius
    /// of 1 but not with 0.5, and the corner probe, about 64 away, with neither. A luminance of 0.5
    /// turns white into middle grey.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0.5f, 1, 1, 0)]
    [InlineData(1, 0.5f, 0.5f, 0.5f)]
    public void A_circle_sprite_shows_a_round_window(float radius, float luminance, float middle, float offCentre)
    {
        var sprite = stage.Sprite();
        var material = Effect("Custom/CircleUISpriteMasked", sprite.MainTexture);
        material.SetFloat("_Radius", radius);
        material.SetFloat("_Luminance", luminance);
        sprite.material = material;
        // Where the picture lies in the atlas is known once the sprite has filled.
        RunFrames();
        sprite.RejoinPanel();
        material.SetVector("_DrawingUVs", sprite.drawingUVs);
        sprite.MarkChanged();
        RunFrames();

        Expect.Near(Grey(middle), PixelAt(80, 80));
        Expect.Near(Grey(offCentre), PixelAt(80 + 35, 80));
        // A corner of the square lies outside any circle.
        Expect.Near(Color.Black, PixelAt(80 + 45, 80 + 45));
    }

    [Fact]
    public void A_hole_in_the_shade_shows_what_is_under_it_and_moves()
    {
        // The shade covers the whole screen in white, so black can only be the camera's background
        // seen through the hole.
        var shade = stage.Add(
            new UITexture
            {
                Texture = ImageTexture.White,
                Width = 160,
                Height = 160,
            }
        );
        var material = Effect("Custom/UIHoleMask", null);
        shade.material = material;
        // With 30 the hole takes in the middle but not the probe 50 to its right.
        material.SetFloat("_Silder", 30);
        material.SetFloat("_Diff", 0.5f);
        RunFrames();

        Expect.Near(Color.Black, PixelAt(80, 80));
        Expect.Near(Color.White, PixelAt(80 + 50, 80));

        shade.RejoinPanel();
        // Moving the centre by 50 puts the hole on the second probe and leaves the middle 50
        // outside it, so the two expected colours swap.
        material.SetVector("_Center", new Vector4(50, 0, 0, 0));
        shade.MarkChanged();
        RunFrames();
        Expect.Near(Color.White, PixelAt(80, 80));
        Expect.Near(Color.Black, PixelAt(80 + 50, 80));
    }

    /// <summary>
    /// The picture spans 30 to 130 across, so the probes at 50 and 110 lie at 0.2 and 0.8 of its
    /// width. A progress of 0.5 must therefore show the left one alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(1, true, true)]
    public void A_story_picture_appears_from_the_left(float progress, bool leftShows, bool rightShows)
    {
        var picture = stage.Add(
            new UITexture
            {
                Texture = ImageTexture.White,
                Width = 100,
                Height = 100,
            }
        );
        var material = Effect("Custom/StoryProgress", null);
        material.SetFloat("_Progress", progress);
        picture.material = material;
        RunFrames();

        Expect.Near(leftShows ? Color.White : Color.Black, PixelAt(80 - 30, 80));
        Expect.Near(rightShows ? Color.White : Color.Black, PixelAt(80 + 30, 80));
    }

    /// <summary>
    /// The texture is null for the UITexture widgets, which bring a Texture of their own.
    /// </summary>
    private static Material Effect(string shader, Texture? texture) =>
        new(Shader.Get(shader)) { MainTexture = texture };

    private static Color Grey(float level) => new(level, level, level);
}
