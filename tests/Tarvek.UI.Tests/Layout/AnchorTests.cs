/*
 * Checks how the root, widgets, panels and UIAnchor objects place themselves when the screen size,
 * their targets or the notch change. Screen.ReportSize sets the size, and a frame has to run
 * before anchored positions are read. The notch arrives as a text reply to DisplayCutoutManager,
 * whose shared instance the anchors use.
 */
using Tarvek.Engine.Platform;

namespace Tarvek.UI.Tests.Layout;

public class AnchorTests : InterfaceTest
{
    /// <summary>
    /// The shared instance keeps the last reply, so a test that sets a notch has to set it back to
    /// 0.
    /// </summary>
    private static void Reply(string payload) => DisplayCutoutManager.Instance.GetNotchSizeCallBack(payload);

    /// <summary>
    /// The design is 1334 by 750. Matching the width of a 2668 by 1000 screen gives 1334 * 1000 /
    /// 2668 = 500. Fit takes the larger of that result and 750: 1334 on the square screen, 750 on
    /// the wide one.
    /// </summary>
    [Theory]
    [InlineData(RootScaling.Fit, 1000, 1000, 1334)]
    [InlineData(RootScaling.Fit, 3000, 1000, 750)]
    [InlineData(RootScaling.MatchHeight, 1000, 1000, 750)]
    [InlineData(RootScaling.MatchWidth, 2668, 1000, 500)]
    public void TheRootFitsItsDesignToTheScreen(RootScaling scaling, int width, int height, int activeHeight)
    {
        Stage.Root.Scaling = scaling;
        Screen.ReportSize(width, height);

        Assert.Equal(activeHeight, Stage.Root.ActiveHeight);
        Expect.Near(
            new Vector3(width, height, 0),
            Stage.Camera.WorldToScreenPoint(Stage.Panel.WorldPoint(Pivot.TopRight)),
            0.1f
        );
    }

    [Fact]
    public void AChainOfAnchorsFollowsTheScreenWithinOneFrame()
    {
        // Badge hangs on Bar but is listed before it, so following the order of the children would
        // place it from Bar's old position.
        var screen = Stage.Load(
            """
            { "components": { "UIWidget": { "width": 400, "height": 300 } },
              "children": [
                { "name": "Badge", "components": { "UIWidget": { "width": 20, "height": 10,
                    "rightAnchor": { "target": "../Bar", "absolute": -5 },
                    "topAnchor": { "target": "../Bar", "relative": 0 } } } },
                { "name": "Bar", "components": { "UIWidget": { "pivot": "Left", "anchorTarget": "..",
                    "leftAnchor": { "absolute": 30 }, "bottomAnchor": { "relative": 1, "absolute": -40 } } } } ] }
            """
        );
        screen.GetComponent<UIWidget>()!.AnchorTo(Stage.Root.Transform);
        RunFrames();
        Screen.ReportSize(800, 600);
        RunFrames();

        // The screen spans -400..400 by -300..300. Bar starts at -400 + 30 and reaches from 300 -
        // 40 up to 300.
        Assert.Equal(Rect.FromEdges(-370, 260, 400, 300), AreaOf("Bar"));
        // The right edge is 400 - 5 and the top is Bar's bottom, 260. Width 20 and height 10 give
        // the other two edges.
        Assert.Equal(Rect.FromEdges(375, 250, 395, 260), AreaOf("Badge"));

        Rect AreaOf(string name) => screen.Transform.Find(name)!.GetComponent<UIWidget>()!.RectIn(screen.Transform);
    }

    [Fact]
    public void AnAnchoredPanelKeepsItsRegionWhileItScrolls()
    {
        var panel = Stage.ClippingPanel(Vector2.One);
        panel.AnchorTo(Stage.Sprite(new Vector2(200, 0)).Transform);
        panel.Scroll(new Vector2(0, 70));
        RunFrames();

        // The region is that of the 100 by 100 sprite at (200, 0); the scroll by 70 does not show
        // in it.
        Assert.Equal(new Rect(150, -50, 100, 100), panel.RectIn(Stage.Root.Transform));
    }

    [Theory]
    [InlineData(UIAnchor.Side.TopLeft, false, -567, 375)]
    [InlineData(UIAnchor.Side.Right, true, 567, 0)]
    [InlineData(UIAnchor.Side.Bottom, true, 0, -375)]
    public void ARunOnceAnchorClearsTheNotchAtTheNextResize(UIAnchor.Side side, bool inPanel, float x, float y)
    {
        Screen.ReportSize(1000, 500);
        var anchor = new UIAnchor { side = side, container = inPanel ? Stage.Root.SceneObject : null };
        Stage.Add(anchor, parent: Stage.Camera);
        RunFrames();
        var first = anchor.Transform.LocalPosition;

        Reply("a#100");
        RunFrames();
        // The anchor switched itself off once placed, so a new notch alone does not move it.
        Assert.Equal((first, false), (anchor.Transform.LocalPosition, anchor.Enabled));

        Screen.ReportSize(1334, 750);
        RunFrames();
        Reply("a#0");
        // Half of 1334 less the notch of 100 is 567, on the left as on the right. Bottom is
        // centred and keeps x at 0.
        Expect.Near(new Vector3(x, y, 0), anchor.Transform.LocalPosition);
    }

    [Fact]
    public void AnUnclippedPanelIsAScreenCentredOnThePanel()
    {
        Screen.ReportSize(1000, 500);
        var panel = Stage.Add(new UIPanel(), at: new Vector2(100, 50));
        var anchor = Stage.Add(new UIAnchor { side = UIAnchor.Side.TopRight, container = panel.SceneObject });
        RunFrames();

        // Half the screen, (500, 250), is added to the panel's own position, (100, 50).
        Expect.Near(new Vector3(600, 300, 0), Stage.Root.Transform.InverseTransformPoint(anchor.Transform.Position));
    }

    [Fact]
    public void AForcedAnchorIsPlacedEveryThirtiethFrame()
    {
        Stage.Root.forceUpdateAnchor = true;
        var anchor = Stage.Add(new UIAnchor(), parent: Stage.Camera);
        RunFrames();
        anchor.pixelOffset = new Vector2(5, 0);

        // The first frame placed the anchor and these make 29, so the offset shows only in the
        // next one.
        RunFrames(28);
        Assert.Equal(0, anchor.Transform.LocalPosition.X);
        RunFrames();
        Assert.Equal(5, anchor.Transform.LocalPosition.X);
    }

    /// <summary>
    /// The second field is the height. The width moves only upwards: 2340 leaves 2400 standing,
    /// 2600 replaces it. Three fields give just the height, and a fifth is ignored. A size that is
    /// no number refuses the whole reply, so the 90 before "wide" is not taken either.
    /// </summary>
    [Theory]
    [InlineData("any text#90#2340#1080", 90, 2400, false)]
    [InlineData("a#90#2600#1080", 90, 2600, false)]
    [InlineData("a#0#ignored", 0, 2400, false)]
    [InlineData("a#90#2600#1080#later", 90, 2600, false)]
    [InlineData("", 10, 2400, true)]
    [InlineData("a", 10, 2400, true)]
    [InlineData("a#tall", 10, 2400, true)]
    [InlineData("a#90#2600#wide", 10, 2400, true)]
    public void ANotchReplyIsTakenWholeOrNotAtAll(string reply, int height, int width, bool refused)
    {
        // A manager of its own keeps these replies away from the shared instance.
        var manager = new DisplayCutoutManager();
        manager.GetNotchSizeCallBack("a#10#1080#2400");
        manager.GetNotchSizeCallBack(reply);

        Assert.Equal((height, width), (manager.cutoutHeight, manager.screenWidth));
        Assert.Equal(refused ? [$"GetNotchSizeCallBack fail {reply}"] : [], TakeErrors());
    }
}
