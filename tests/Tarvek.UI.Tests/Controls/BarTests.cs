/*
 * Checks bars, sliders and drag spinning by putting them on the stage, working them with simulated
 * input, and comparing the resulting geometry, values or rotation.
 */
using Tarvek.Engine.Input;
using Tarvek.UI.Controls;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Controls;

public class BarTests : InterfaceTest
{
    /// <summary>
    /// The sprite spans -50 to 50, so a value of 0.25 covers 25 units from the starting edge: left
    /// to right ends at -50 + 25 = -25, where the thumb goes too. The top to bottom row passes for
    /// a filled sprite only if the bar replaces the horizontal fill set below.
    /// </summary>
    [Theory]
    [InlineData(BarDirection.LeftToRight, -50, -50, -25, 50, -25, 0)]
    [InlineData(BarDirection.RightToLeft, 25, -50, 50, 50, 25, 0)]
    [InlineData(BarDirection.TopToBottom, -50, 25, 50, 50, 0, 25)]
    public void ABarDrawsItsShareAndPlacesItsThumb(BarDirection direction, int x0, int y0, int x1, int y1, int x, int y)
    {
        foreach (var type in (UIBasicSprite.Type[])[UIBasicSprite.Type.Simple, UIBasicSprite.Type.Filled])
        {
            var (front, thumb) = (Stage.Sprite(), Stage.Sprite().Transform);
            (front.type, front.fillDirection) = (type, UIBasicSprite.FillDirection.Horizontal);
            Stage
                .Add(
                    new UIProgressBar
                    {
                        Foreground = front,
                        Thumb = thumb,
                        Direction = direction,
                    }
                )
                .Value = 0.25f;
            RunFrames();

            Assert.Equal(
                (new Vector3(x0, y0, 0), new Vector3(x1, y1, 0)),
                (front.Geometry.Positions[0], front.Geometry.Positions[2])
            );
            Expect.Near(new Vector3(x, y, 0), thumb.LocalPosition);
        }
    }

    [Fact]
    public void ASliderFollowsPressesItsThumbAndTheArrowKeysInSteps()
    {
        List<float> values = [];
        var thumb = Stage.Add(new UIWidget { Width = 10, Height = 300 });
        var slider = Stage.Sprite().SceneObject.Add(new UISlider { Thumb = thumb.Transform, Steps = 5 });
        slider.Changed.Add(() => values.Add(slider.Value));

        // Five steps allow 0, 0.25, 0.5, 0.75 and 1. The click lies at (-22 + 50) / 100 = 0.28 and
        // snaps to 0.25. The drag starts at a height only the tall thumb reaches, and ends past
        // the bar, which gives 1.
        Click(new Vector2(-22, 0));
        Drag(new Vector2(-25, 140), new Vector2(90, 140));
        Press(Key.Left);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 0.75f], values);
    }

    [Fact]
    public void DraggingSpinsTheTarget()
    {
        var model = Stage.Add(new UIWidget()).Transform;
        Stage.Sprite().SceneObject.Add(new UISpinOnDrag { Target = model });
        Drag(Vector2.Zero, new Vector2(-60, 40));

        // Sixty units to the left give 30 degrees, half a degree per unit, and the vertical 40
        // adds nothing.
        Expect.Near(Quaternion.AngleAxis(30, Vector3.Up), model.LocalRotation);
    }
}
