/*
 * Drives a scroll view with simulated input and checks where its content comes to rest. The
 * constructor builds the view with ten clickable rows and has the view's callbacks and the rows'
 * clicks append to one list, so a test can compare the order of what happened. Each test then
 * drags, pulls, scrolls or springs, lets frames or seconds run, and reads Scrolled or the list.
 * Pull leaves the button held, so a test that needs the release follows it with Button(down:
 * false).
 */
using Tarvek.Engine.Input;
using Tarvek.UI.Controls;
using Tarvek.UI.Scrolling;

namespace Tarvek.UI.Tests.Scrolling;

/// <summary>A view 300 high over ten rows of 100, which starts at its top and can scroll by 700.</summary>
public class UIScrollViewTests : InterfaceTest
{
    private readonly UIScrollView view;
    private readonly List<string> events = [];

    public UIScrollViewTests()
    {
        view = Stage.ClippingPanel(new Vector2(300)).SceneObject.AddComponent<UIScrollView>();
        for (var row = 0; row < 10; row++)
        {
            // Row 0 is centred at 100 and row 9 at -800, so the rows reach from 150 down to -850.
            // That is 1000 of content in a window of 300, which leaves 700 to scroll.
            var item = Stage.Sprite(new Vector2(0, 100 - 100 * row), view).SceneObject;
            item.Name = $"{row}";
            item.AddComponent<UIDragScrollView>();
            item.AddComponent<UIButton>().onClick.Add(() => events.Add($"click {item.Name}"));
        }
        view.DragFinished = () => events.Add("finished");
        view.StoppedMoving = () => events.Add("stopped");
        RunFrames();
    }

    /// <summary>
    /// Content moves up as the view scrolls down, so this grows from 0 at the top to 700 at the
    /// end.
    /// </summary>
    private float Scrolled => view.Transform.LocalPosition.Y;

    [Fact]
    public void ContentFollowsADragWithoutClickingAndThenTakesClicksWhereItIs()
    {
        Drag(new Vector2(0, -100), new Vector2(40, 100));
        RunSeconds(1);
        // After a drag of 200, row 2 has moved from -100 to 100 and takes this click. The next
        // click lands where row 1 now lies, beyond the clip edge at 150, and must reach nothing.
        Click(new Vector2(0, 100));
        Click(new Vector2(0, 200));

        Expect.Near(new Vector3(0, 200, 0), view.Transform.LocalPosition, 0.1f);
        // The clip region must stay in place on the screen, though the transform that carries it
        // has moved by 200.
        Expect.Near(Vector2.Zero, view.Panel.RectIn(Stage.Root.Transform).Center);
        Assert.Equal(["finished", "stopped", "click 2"], events);
    }

    [Fact]
    public void AFlickRunsOnPastTheEndAndSpringsBack()
    {
        var farthest = 0f;
        view.MomentumMoved = () => farthest = MathF.Max(farthest, Scrolled);
        // The pull covers just 500 of the 700, so the rest of the way has to come from momentum
        // after the release.
        Pull(new Vector2(0, -140), new Vector2(0, 360));
        Button(down: false);
        RunUntil(() => events.Contains("stopped"));

        Assert.InRange(farthest, 710, 850);
        Expect.Near(700, Scrolled, 0.1f);
        Assert.Equal(["finished", "stopped"], events);
    }

    /// <summary>
    /// Pulling down 100 at the top moves the content by about half when elastic. The prohibition
    /// wins even where Elastic is true.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 0)]
    [InlineData(false, false, 0, 0)]
    [InlineData(false, true, -60, -40)]
    public void TheTopGivesWayOnlyWhenItMay(bool prohibited, bool elastic, float least, float most)
    {
        (view.prohibitSlideOnTop, view.Elastic) = (prohibited, elastic);
        Pull(Vector2.Zero, new Vector2(0, -100));
        Assert.InRange(MathF.Round(Scrolled), least, most);

        Button(down: false);
        RunSeconds(2);
        Expect.Near(0, Scrolled, 0.1f);
    }

    [Fact]
    public void AtTheTopOfASoftClipTheContentGivesWayByTheSoftnessAlone()
    {
        (view.Panel.Clipping, view.Panel.ClipSoftness) = (Clipping.Soft, new Vector2(0, 20));
        Pull(Vector2.Zero, new Vector2(0, -100));

        Expect.Near(-20, Scrolled, 0.1f);
    }

    [Fact]
    public void TheWheelAndAScrollBarMoveTheViewAndTheBarFollows()
    {
        var track = Stage.Sprite(new Vector2(300, 0));
        var bar = track.SceneObject.Add(new UIScrollBar { Foreground = track, Direction = BarDirection.TopToBottom });
        view.VerticalBar = bar;
        MoveMouse(Vector2.Zero);
        InputQueue.Wheel(-2);
        RunSeconds(2);
        Expect.Near(160, Scrolled, 6);
        // The bar's size is the visible share, 300 of 1000, and its value is the scrolled share of
        // 700.
        Expect.Near(new Vector2(0.3f, Scrolled / 700), new Vector2(bar.BarSize, bar.Value));

        var before = Scrolled;
        // The bar fills 30 of the 100 high track and has 70 left to travel, so 35 down is half of
        // the range, or 350.
        Drag(new Vector2(300, 20), new Vector2(300, -15));
        Expect.Near(before + 350, Scrolled, 0.1f);
    }

    [Fact]
    public void PageDownGlidesByTheHeightOfTheView()
    {
        Click();
        Press(Key.PageDown);
        RunSeconds(2);

        Expect.Near(300, Scrolled, 6);
    }

    [Fact]
    public void ContentThatFitsRestsAtItsPivotAndMayRefuseDrags()
    {
        view.SetDragAmount(0, 1);
        Assert.Equal((700, true, false), (Scrolled, view.ShouldMoveVertically, view.ShouldMoveHorizontally));

        // With row 0 alone left, the content fits. Resting on the bottom takes its lower edge from
        // 50 to -150, hence -200, and the pull that follows must not change that.
        foreach (var row in view.Transform.Children[1..])
            row.SceneObject.SetActive(false);
        (view.ContentPivot, view.DisableDragIfFits) = (Pivot.Bottom, true);
        Assert.True(view.RestrictWithinBounds(instant: true));
        Pull(new Vector2(0, -100), Vector2.Zero);
        Assert.Equal((-200, false), (Scrolled, view.IsDragging));
    }

    [Fact]
    public void TheViewLetsGoWhenThePressedRowIsDestroyed()
    {
        Pull(Vector2.Zero, new Vector2(0, 50));
        // Row 1 lies at the middle, where the pull began, so this destroys the very object that
        // holds the press.
        view.Transform.Find("1")!.SceneObject.DestroyNow();
        Button(down: false);
        RunSeconds(2);

        Assert.Equal(["finished", "stopped"], events);
    }

    /// <summary>
    /// Row 4 starts centred. Pulled by 30 it is still the nearest, while 130 brings row 5 nearer.
    /// With a threshold of 20, a pull of -30 is enough to turn to row 3, although row 4 is still
    /// nearest.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "4")]
    [InlineData(0, 130, "5")]
    [InlineData(20, -30, "3")]
    public void TheViewComesToRestOnAChild(float pageThreshold, float pulled, string expected)
    {
        var centering = view.SceneObject.Add(new UICenterOnChild { NextPageThreshold = pageThreshold });
        centering.CenterOn(view.Transform.Find("4"));
        RunSeconds(2);
        // Set only after the first centring has settled, so that the list holds just what the drag
        // causes.
        centering.Centered = child => events.Add(child.Name);
        Drag(Vector2.Zero, new Vector2(0, pulled));
        RunSeconds(2);

        Assert.Equal([expected, "finished", "stopped"], events);
        Expect.Near(Vector3.Zero, centering.CenteredObject!.Transform.Position);
    }

    [Fact]
    public void ASpringArrivesExactlyAndSaysSoInOrder()
    {
        // A float holds 90000.5 exactly, so the text "at 90000.5" appears only if the spring ends
        // on its target and not merely near it.
        var spring = SpringPanel.Begin(view.SceneObject, new Vector3(0, 90_000.5f, 0), 8);
        spring.Finished = () => events.Add("arrived");
        spring.onTiggerCallBack = target => events.Add($"at {target.Y}");
        RunSeconds(3);

        Assert.Equal(["arrived", "at 90000.5"], events);
        Expect.Near(-90_000.5f, view.Panel.ClipOffset.Y, 0.1f);
    }
}
