/*
 * Reads the text that FlockFollower draws on screen by measuring brightness in the bands where its
 * rows belong. The constructor sets up a black camera that draws no scene objects, so light in the
 * picture comes from the follower.
 */
using Tarvek.Client.Scene.Flocks;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Tests.Scene;

public sealed class FlockFollowerTests : GraphicsTest
{
    private const int Width = 240;
    private const int Height = 160;

    public FlockFollowerTests()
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
    public void TheFollowerShowsFourRowsOfTheFlockInItsBoxUntilItIsTurnedOff()
    {
        var holder = new SceneObject("Flock");
        var leader = new SceneObject("Leader", holder.Transform);
        var flock = holder.Add(
            new Flock
            {
                Enabled = false,
                flockLeader = leader.Transform,
                flockCenter = new Vector3(1.5f, 2, -3),
                flockVelocity = new Vector3(0, 4, 0),
            }
        );
        var follower = new SceneObject("Follower").Add(new FlockFollower { flock = flock });
        RunFrames();

        // Rows are 20 high, the first 20 below the box's top at 10 from the screen's top.
        for (var row = 0; row < 4; row++)
        {
            // Heights count from the bottom: row 0 has its top at 160 - 10 - 20 = 130 and is
            // sampled from 112 to 128, row 3 from 52 to 68.
            var top = Height - 10 - 20 * (row + 1);
            Assert.True(BrightestIn(new Rect(15, top - 18, 190, 16)) > 0.7f, $"row {row} is missing");
        }
        Assert.True(BrightestIn(new Rect(15, 20, 190, 8)) < 0.2f, "there is a fifth row");

        follower.flockInfoEnabled = false;
        RunFrames();
        // The pixel at height 100 lies in the second row's band, 92 to 108, so black here means
        // the display is gone.
        Assert.Equal(Color.Black, PixelAt(100, 100));
    }
}
