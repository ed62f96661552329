/*
 * Draws a box and a label through ScreenGui and reads the rendered pixels back. Painter asks for
 * both again in every LateUpdate, and disabling it has to leave the screen empty one frame later.
 */
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.UI.Immediate;

namespace Tarvek.UI.Tests.Immediate;

public sealed class ScreenGuiTests : GraphicsTest
{
    private const int Width = 240;
    private const int Height = 160;

    /// <summary>
    /// The camera clears to black and draws no objects, so any other colour comes from ScreenGui.
    /// </summary>
    public ScreenGuiTests()
        : base(Width, Height) =>
        new SceneObject("Camera").Add(
            new Camera
            {
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Black,
                CullingMask = 0,
            }
        );

    [Fact]
    public void ABoxWithTextShowsForTheFramesThatAskForItOnly()
    {
        var painter = new SceneObject("Painter").Add(new Painter());
        RunFrames();

        // The box spans 10..210 across and, from the bottom, 30..150.
        Assert.True(PixelAt(120, 60).R is > 0.03f and < 0.15f, $"inside the box: {PixelAt(120, 60)}");
        Assert.Equal(Color.Black, PixelAt(5, 5));
        Assert.Equal(Color.Black, PixelAt(220, 60));
        Assert.True(BrightestIn(new Rect(10, 132, 200, 18)) > 0.7f, "the title is missing");
        Assert.True(BrightestIn(new Rect(15, 110, 190, 18)) > 0.7f, "the row is missing");
        // The label is 40 wide and ends at 55, so its longer text must not reach 70.
        Assert.True(BrightestIn(new Rect(70, 110, 140, 18)) < 0.2f, "the row runs on past its rectangle");

        painter.Enabled = false;
        RunFrames();
        Assert.Equal(Color.Black, PixelAt(120, 60));
    }

    private sealed class Painter : Component
    {
        protected override void LateUpdate()
        {
            // Rectangles here count down from the top: the label's 30..50 is 110..130 from the
            // bottom of the 160 high screen.
            ScreenGui.Box(new Rect(10, 10, 200, 120), "Title");
            ScreenGui.Label(new Rect(15, 30, 40, 20), "Rows of text");
        }
    }
}
