/*
 * Runs frames at different time scales and compares the game clocks with values taken before,
 * since the clocks are shared by all tests and do not start at 0.
 */
namespace Tarvek.Engine.Tests.Loop;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void GameTimeFollowsTheScaleAndOutlivesAStallInOneBoundedStep()
    {
        RunFrames();
        var (frame, now, unscaled) = (Time.Frame, Time.Now, Time.Unscaled);
        Time.Scale = 0.5f;
        // Six frames take 0.1 s of real time, of which half passes in the game.
        RunFrames(6);
        // The clocks are process-wide and far along after other tests, where a float step is about 1e-4 s.
        Expect.Near(0.05f, Time.Now - now, 1e-3f);
        Expect.Near(0.1f, Time.Unscaled - unscaled, 1e-3f);
        Assert.Equal((frame + 6, FrameTime / 2), (Time.Frame, Time.Delta));

        var smooth = Time.SmoothDelta;
        GameLoop.RunFrame(2);
        // A stall of 2 s is first cut to MaxDelta and then scaled by 0.5, while the unscaled step
        // keeps the full 2 s.
        Assert.Equal((Time.MaxDelta / 2, 2f), (Time.Delta, Time.UnscaledDelta));
        // The smoothed step goes a fifth of the way to the new one, so a single stall barely
        // shows.
        Expect.Near(float.Lerp(smooth, Time.MaxDelta / 2, 0.2f), Time.SmoothDelta, 1e-6f);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(1000, 100)]
    public void TheScaleStaysBetweenStillAndAHundredfold(float asked, float kept)
    {
        Time.Scale = asked;
        Assert.Equal(kept, Time.Scale);
    }
}
