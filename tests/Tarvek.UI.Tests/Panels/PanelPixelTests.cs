/*
 * Renders panels into a 200 by 200 image and reads single pixels, to check clipping, drawing
 * order, materials and the cost of a frame. At counts from the middle of the image, where the
 * stage has its origin. MiddleAfter makes a change, runs a frame and returns the middle pixel, so
 * successive calls build on one another.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Panels;

public class PanelPixelTests : GraphicsTest
{
    private const int Side = 200;

    private readonly Stage stage;

    public PanelPixelTests()
        : base(Side, Side) => stage = new Stage();

    [Fact]
    public void NestedPanelsClipHardAndSoftWhereverTheyAreScrolled()
    {
        var outer = stage.ClippingPanel(new Vector2(100, 60));
        var inner = stage.ClippingPanel(new Vector2(80, 200), new Vector2(30, 0), outer);
        (inner.Clipping, inner.ClipSoftness) = (Clipping.Soft, new Vector2(20, 0));
        stage.Sprite(parent: inner).Resize(500, 500);
        RunFrames();
        inner.Scroll(new Vector2(-40, 25));
        RunFrames();

        // Scrolling moves what is already on the graphics device, so nothing is uploaded.
        Assert.Equal(0, FrameCounters.Last.Uploads);
        foreach (
            var (x, y, brightness) in ((int, int, float)[])
                [(-11, 0, 0), (0, 0, 0.525f), (49, 29, 1), (50, 0, 0), (30, 30, 0), (30, -31, 0)]
        )
            Expect.Near(brightness, At(x, y).R, 0.02f);
    }

    [Fact]
    public void APanelThatIsTurnedAndScaledIsStillClippedByTheOneAbove()
    {
        // This panel clips nothing itself. Its sprite, three times as large, covers the whole
        // outer region, so the dark pixels come from the outer panel's upright rectangle.
        var inner = stage.Add(new UIPanel(), new Vector2(15, -5), stage.ClippingPanel(new Vector2(100, 60)));
        inner.Transform.SetLocalPose(
            inner.Transform.LocalPosition,
            Quaternion.Euler(new Vector3(0, 0, 30)),
            new Vector3(-3, 3, 1)
        );
        stage.Sprite(parent: inner);
        RunFrames();

        Assert.Equal([1, 1, 0, 0], [At(48, 28).R, At(-48, -28).R, At(52, 0).R, At(0, -32).R]);
    }

    [Fact]
    public void WidgetsAndPanelsAreDrawnInTheirOrder()
    {
        var red = stage.Add(new UITexture { Texture = ImageTexture.White, Color = Color.Red });
        var white = stage.Sprite();
        // At equal depth the widget added later is in front. Each step below outranks the last:
        // widget depth, panel, panel depth, sorting order, sorting layer.
        Assert.Equal(Color.White, MiddleAfter(() => { }));
        Assert.Equal(Color.Red, MiddleAfter(() => red.Depth = 1));

        var panel = stage.Add(new UIPanel());
        Assert.Equal(Color.White, MiddleAfter(() => white.Transform.SetParent(panel.Transform)));
        Assert.Equal(Color.Red, MiddleAfter(() => panel.Depth = -1));
        Assert.Equal(Color.White, MiddleAfter(() => panel.SortingOrder = 1));
        Assert.Equal(
            Color.Red,
            MiddleAfter(() =>
                (stage.Panel.SortingLayer, panel.SortingLayer) = (SortingLayers.TopUI, SortingLayers.Default)
            )
        );
    }

    [Fact]
    public void ACustomMaterialIsClippedAndShowsNewValuesWithoutARefill()
    {
        var material = new Material(
            Shader.Load(
                "tinted.glsl",
                """
                @shader "Tests/Tinted"
                @color _Color 1 1 1 1
                @include "widget-base.glsl"
                @fragment
                void main() { FragColor = widgetColor() * vec4(_Color.rgb, clipFade()); }
                """
            )
        );
        var panel = stage.ClippingPanel(new Vector2(20));
        stage.Sprite(parent: panel).material = material;
        RunFrames();

        Assert.Equal(Color.Green, MiddleAfter(() => material.Color = Color.Green));
        // No widget was rebuilt for the new colour. The region reaches only 10 from the middle, so
        // pixel 15 stays black.
        Assert.Equal((0, Color.Black), (FrameCounters.Last.UIRebuilds, At(15, 0)));

        Action<Material> paint = drawn => drawn.Color = Color.Blue;
        Assert.Equal(Color.Blue, MiddleAfter(() => panel.AddRenderCallback(paint)));
        // Green returns by itself, so the callback's blue went to the material being drawn and not
        // to the one assigned to the sprite.
        Assert.Equal(Color.Green, MiddleAfter(() => panel.RemoveRenderCallback(paint)));
    }

    [Fact]
    public void ARegroupedPanelCallsBackFromItsFirstDrawCallOnly()
    {
        var calls = 0;
        stage.Sprite();
        var texture = stage.Add(new UITexture { Texture = ImageTexture.White });
        RunFrames();

        stage.Panel.AddRenderCallback(_ => calls++);
        RunFrames();
        // The sprite and the texture are separate draw calls, and both call back.
        Assert.Equal(2, calls);

        texture.Depth = 5;
        RunFrames();
        // The new depth regroups the draw calls, after which only the first calls back: 2 + 1 = 3.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void ManySpritesAreOneDrawCallThatCostsNothingWhileIdle()
    {
        for (var i = 0; i < 2000; i++)
            stage.Sprite(new Vector2(i % 100, i / 100)).Resize(2, 2);
        RunFrames(2);

        Expect.NoAllocation(() => RunFrames());
        // A sprite is two triangles. Comparing the whole value also requires the counters not
        // named here, such as uploads and rebuilds, to be zero.
        Assert.Equal(new FrameCounters { DrawCalls = 1, Triangles = 4000 }, FrameCounters.Last);
    }

    private static Color At(int x, int y) => PixelAt(Side / 2 + x, Side / 2 + y);

    private static Color MiddleAfter(Action change)
    {
        change();
        RunFrames();
        return At(0, 0);
    }
}
