/*
 * Runs tweens on one scene object for set stretches of time and compares where it stands with
 * values worked out by hand. Most tests start from Slide, which moves the target from 0 to 100, so
 * that X reads as the percentage covered. The finishes field counts ends through handlers that the
 * tests add themselves. Positions in mid-flight are compared with a tolerance, but a finished
 * tween must hit its goal exactly.
 */
using Tarvek.UI.Controls;
using Tarvek.UI.Tweens;

namespace Tarvek.UI.Tests.Tweens;

public sealed class UITweenTests : EngineTest
{
    private readonly SceneObject target = new();
    private int finishes;

    private float X => target.Transform.LocalPosition.X;

    /// <summary>
    /// Half a second of each time is the delay. Easing in at the middle gives 0.5 * 0.5 = 25 %, and
    /// easing out mirrors it to 75 %. At 1.75 s the tween has played 1.25 rounds, which is 25 for a
    /// loop but 75 for a ping-pong on its way back.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, TweenEasing.Linear, 0.4f, 0, 0)]
    [InlineData(TweenStyle.Once, TweenEasing.Linear, 0.75f, 25, 0)]
    [InlineData(TweenStyle.Once, TweenEasing.EaseIn, 1, 25, 0)]
    [InlineData(TweenStyle.Once, TweenEasing.EaseOut, 1, 75, 0)]
    [InlineData(TweenStyle.Once, TweenEasing.EaseInOut, 3, 100, 1)]
    [InlineData(TweenStyle.Loop, TweenEasing.Linear, 1.75f, 25, 0)]
    [InlineData(TweenStyle.PingPong, TweenEasing.Linear, 1.75f, 75, 0)]
    [InlineData(TweenStyle.PingPong, TweenEasing.Linear, 2.75f, 25, 0)]
    public void ATweenWaitsThenPlaysInItsStyle(TweenStyle style, TweenEasing easing, float seconds, float x, int ends)
    {
        var tween = Slide();
        (tween.Style, tween.Easing, tween.delay) = (style, easing, 0.5f);
        // Tweens keep playing while scaled time stands still.
        Time.Scale = 0;

        RunSeconds(seconds);

        Expect.Near(x, X, 0.05f);
        Assert.Equal(ends, finishes);
    }

    [Fact]
    public void ReversingGoesBackFromWhereItStandsAndRestartingFromTheStart()
    {
        var tween = Slide();
        RunSeconds(0.5f);
        tween.PlayReverse();
        RunSeconds(0.25f);
        Expect.Near(25, X, 0.05f);

        tween.Restart();
        // The restart itself puts the target back, before any frame runs.
        Assert.Equal(0, X);
        RunSeconds(0.25f);
        Expect.Near(25, X, 0.05f);
        Assert.Equal(0, finishes);
    }

    [Fact]
    public void AHandlerMayRestartItsTweenAndAddAHandlerForTheNextEnd()
    {
        // With no duration the tween ends on its first update, so each end can be told apart by
        // running a few frames.
        var tween = Slide(duration: 0);
        var later = 0;
        tween.Finished.Add(
            () =>
            {
                tween.Restart();
                tween.Finished.Add(() => later++);
            },
            oneShot: true
        );

        RunFrames();
        // The handler added during the first end must wait for the second, and the restart must
        // survive the end that is being reported, which leaves the tween enabled.
        Assert.Equal((1, 0, true), (finishes, later, tween.Enabled));
        RunFrames(3);
        // The restarting handler was for one shot only, so there is no third end.
        Assert.Equal((2, 1, 100f), (finishes, later, X));
    }

    [Fact]
    public void AnchorsDoNotHoldATweenedWidgetBack()
    {
        target.AddComponent<UIWidget>().AnchorTo(new SceneObject().AddComponent<UIWidget>().Transform);
        Slide();
        RunSeconds(1.1f);
        // Without the tween's precedence the anchors would put the widget back to its old offset.
        Assert.Equal(100, X);
    }

    [Fact]
    public void AScalePassesThroughItsMiddle()
    {
        // The scale goes from 1 down to the middle value of 0.5 at half time, and then up to 2.
        TweenScale.Begin(target, 0.4f, new Vector3(0.5f), new Vector3(2));
        RunSeconds(0.2f);
        Expect.Near(new Vector3(0.5f), target.Transform.LocalScale);
        RunSeconds(0.25f);
        Assert.Equal(new Vector3(2), target.Transform.LocalScale);
    }

    /// <summary>
    /// The bar starts at 80 and covers a full 100 in a second. Going to the smaller 30 it passes
    /// the full width: 20 up and 30 more from zero, 50 in all, so after 0.3 s it has come 30 and
    /// stands at 10. With no distance to go, or a full width of 0, it is at its goal after one
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(30, 100, 0.1f, 90, 0)]
    [InlineData(30, 100, 0.3f, 10, 0)]
    [InlineData(30, 100, 0.55f, 30, 1)]
    [InlineData(80, 100, FrameTime, 80, 1)]
    [InlineData(90, 0, FrameTime, 90, 1)]
    public void AWidthWrapsPastFullAtAnEvenPace(int to, int full, float seconds, int width, int ends)
    {
        var bar = target.Add(new UIWidget { Width = 80 });
        TweenWidth.Begin(target, 1, 0, to, full, callback: 0).Finished.Add(() => finishes++);

        RunSeconds(seconds);

        Assert.Equal((width, ends), (bar.Width, finishes));
    }

    /// <summary>
    /// A whole slider takes 2 s, so half a second moves it by 0.25: from 0.8 to 1.05, which wraps
    /// to 0.05. A goal above the start is reached without wrapping.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.3f, 0.5f, 0.05f, 0)]
    [InlineData(0.8f, 0.3f, 1.05f, 0.3f, 1)]
    [InlineData(0.3f, 0.8f, 0.5f, 0.55f, 0)]
    [InlineData(0.3f, 0.3f, FrameTime, 0.3f, 1)]
    public void ASliderWrapsPastFullAtAnEvenPace(float start, float to, float seconds, float value, int ends)
    {
        var slider = target.Add(new UISlider { Value = start });
        TweenSlider.Begin(target, 2, 0, to, callback: 0).Finished.Add(() => finishes++);

        RunSeconds(seconds);

        Expect.Near(value, slider.Value, 0.01f);
        Assert.Equal(ends, finishes);
    }

    [Fact]
    public void ATransformTweenFromItselfStartsWhereItStood()
    {
        var goal = new SceneObject().Transform;
        goal.Position = new Vector3(100, 0, 0);
        // The start is the very transform that the tween moves. It has to be read once, as reading
        // it anew in each frame would start from the moved position and overshoot the 50 expected
        // at half time.
        target.Add(new TweenTransform { from = target.Transform, to = goal });

        RunSeconds(0.5f);

        Expect.Near(50, X, 0.05f);
    }

    [Fact]
    public void AGroupIsPlayedTogetherAndReportsItsLastEnd()
    {
        var player = target.Add(new UIPlayTween { Group = 3 });
        player.Finished.Add(() => finishes++);
        target.Add(
            new TweenScale
            {
                Group = 3,
                duration = 0.1f,
                Enabled = false,
            }
        );
        target.Add(
            new TweenRotation
            {
                Group = 3,
                duration = 0.5f,
                Enabled = false,
            }
        );
        var other = target.Add(new TweenPosition { Enabled = false });

        player.Play(forward: true);
        RunSeconds(0.4f);
        // The shorter tween has ended by now, but the player waits for the longer one. The tween
        // outside group 3 is not started.
        Assert.Equal((0, false), (finishes, other.Enabled));
        RunSeconds(0.2f);
        Assert.Equal(1, finishes);
    }

    private TweenPosition Slide(float duration = 1)
    {
        var tween = target.Add(new TweenPosition { to = new Vector3(100, 0, 0), duration = duration });
        tween.Finished.Add(() => finishes++);
        return tween;
    }
}
