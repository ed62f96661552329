/*
 * Checks what widgets pass on to the things around them: colliders, the alpha of children, bounds,
 * clones and pooled geometry lists. A sprite on the stage is 100 by 100 unless it is resized.
 * Sizes, colliders and bounds can be read at once, but vertex colours, draw calls and anchors are
 * brought up to date by frames, so those tests run frames after each change.
 */
using Tarvek.Engine.Physics;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Widgets;

public class UIWidgetTests : InterfaceTest
{
    [Fact]
    public void TheColliderFollowsSizeAndPivotWhileTheWidgetStaysPut()
    {
        var sprite = Stage.Sprite(new Vector2(10, 20));
        sprite.Resize(200, -5);
        sprite.MovePivot(Pivot.TopLeft);

        var box = sprite.GetComponent<BoxCollider>()!;
        // The height of -5 is raised to the minimum of 2. With the pivot at the top left the
        // collider's centre moves to (100, -1), and the widget's own centre stays at (10, 20).
        Assert.Equal((new Vector3(100, -1, 0), new Vector3(200, 2, 0)), (box.Center, box.Size));
        Assert.Equal(new Rect(-90, 19, 200, 2), sprite.RectIn(Stage.Root.Transform));
    }

    [Theory]
    [InlineData(AspectLock.HeightFollowsWidth)]
    [InlineData(AspectLock.WidthFollowsHeight)]
    public void ALockedAspectHoldsWhicheverSideIsSet(AspectLock aspect)
    {
        var widget = Stage.Add(new UIWidget { Aspect = aspect, AspectRatio = 2 });
        widget.Width = 60;
        Assert.Equal(new Vector2(60, 30), widget.Size);
        widget.Height = 50;
        Assert.Equal(new Vector2(100, 50), widget.Size);
    }

    [Fact]
    public void AlphaMultipliesDownThroughWidgetsAndPanels()
    {
        var group = Stage.Add(new UIWidget());
        var sprite = Stage.Sprite(parent: Stage.Add(new UIPanel(), parent: group));
        RunFrames();

        (Stage.Panel.Alpha, group.Alpha, sprite.Alpha) = (0.5f, 0.5f, 0.5f);
        RunFrames();
        // Three factors of a half meet here, from the stage's panel, the group and the sprite,
        // although another panel lies between the last two.
        Assert.Equal(0.125f, sprite.Geometry.Colors[0].A);

        group.Alpha = 0;
        RunFrames();
        Assert.Equal((false, 0), (sprite.IsVisible, sprite.Panel!.DrawCallCount));
    }

    [Fact]
    public void AFlatWidgetIsLeftAloneUntilItHasASizeAgain()
    {
        var sprite = Stage.Sprite();
        sprite.Transform.LocalScale = new Vector3(0, 1, 1);
        RunFrames();
        // The colour changes while the widget has no width. That must cost no rebuild now, yet the
        // change must not be lost when the scale returns.
        sprite.Color = Color.Red;
        RunFrames();
        Assert.Equal(0, FrameCounters.Last.UIRebuilds);

        sprite.Transform.LocalScale = Vector3.One;
        RunFrames();
        Assert.Equal(Color.Red, sprite.Geometry.Colors[0]);
    }

    [Fact]
    public void BoundsCountActiveWidgetsAndOnlyTheViewOfAClippingPanel()
    {
        var group = Stage.Add(new UIPanel());
        Stage.Sprite(new Vector2(100, 0), group);
        Stage.Sprite(new Vector2(0, 500), group).SceneObject.SetActive(false);
        Stage.Sprite(new Vector2(-900, 0), Stage.ClippingPanel(new Vector2(20), parent: group));

        // The active sprite spans 50 to 150. The one at -900 counts only as its panel's view of 20
        // by 20, which gives the left edge of -10, and the inactive one adds nothing.
        Assert.Equal(Rect.FromEdges(-10, -50, 150, 50), WidgetBounds.Of(group.Transform).AsRect);
        Assert.Equal(550, WidgetBounds.Of(group.Transform, includeInactive: true).Max.Y);
    }

    [Fact]
    public void ACloneHasItsOwnAnchorsAndCollider()
    {
        var frame = Stage.Sprite();
        Stage.Sprite(parent: frame).AnchorTo(frame.Transform, left: 10);
        RunFrames();

        var copy = frame.SceneObject.Clone(Stage.Root.Transform).GetComponent<UISprite>()!;
        copy.Width = 300;
        RunFrames();

        var inner = copy.Transform.GetChild(0);
        // The copied child follows the copied frame, 300 - 10 = 290; tied to the first frame it
        // would be 90 wide. A clone must also not gain a second collider beside the copied one.
        Assert.Equal(290, Assert.Single(inner.SceneObject.GetComponents<BoxCollider>()).Size.X);
        Assert.Equal(1, Stage.Panel.DrawCallCount);
    }

    [Fact]
    public void AWidgetLikeADestroyedOneDrawsWithTheListsThatItGaveBack()
    {
        var first = Stage.Sprite();
        RunFrames();
        // The lists are noted before the sprite is destroyed, while its geometry still holds them.
        var given = Lists(first.Geometry);
        first.SceneObject.Destroy();
        RunFrames();

        var second = Stage.Sprite();
        RunFrames();

        Assert.DoesNotContain(null, given);
        // Lists are compared by reference, as equal contents would not prove that a list was used
        // again.
        Assert.All(Lists(second.Geometry), list => Assert.Contains(list, given, ReferenceEqualityComparer.Instance));
    }

    private static object?[] Lists(WidgetGeometry geometry) =>
        [geometry.Positions, geometry.UVs, geometry.Colors, geometry.PanelPositions];
}
