/*
 * Checks what UIPanel does per frame: which widgets it fills again, how many draw calls it forms,
 * which widgets belong to it and how it brings a target into view. Most steps go through Change,
 * which acts and then runs one frame, because the counters describe the last frame.
 */
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Panels;

public class UIPanelTests : InterfaceTest
{
    [Fact]
    public void OnlyWhatChangesIsFilledAgain()
    {
        var panel = Stage.ClippingPanel(new Vector2(300));
        UISprite[] sprites = [.. Enumerable.Range(0, 2000).Select(i => Stage.Sprite(new Vector2(0, -10 * i), panel))];
        MoveMouse(Vector2.Zero);
        // MoveMouse runs the frame that fills the panel, including the many sprites outside its
        // region.
        Assert.Equal((1, 2000), (panel.DrawCallCount, FrameCounters.Last.UIRebuilds));

        RunSeconds(2);
        Expect.NoAllocation(() => RunFrames());
        Assert.Equal(0, FrameCounters.Last.UIRebuilds);

        // The delegate is made beforehand so that creating it does not count as an allocation.
        Action widen = () => sprites[7].Width++;
        Expect.NoAllocation(() => Change(widen));
        Assert.Equal(1, FrameCounters.Last.UIRebuilds);

        var content = panel.ContentVersion;
        Change(() => panel.Scroll(new Vector2(0, 1000.3f)));
        Assert.Equal((0, content), (FrameCounters.Last.UIRebuilds, panel.ContentVersion));
        // Sprite 100 rises from -1000 to 0.3, into the region of -150..150, while sprite 0 leaves
        // it at the top.
        Assert.Equal((false, true), (sprites[0].IsVisible, sprites[100].IsVisible));
    }

    [Fact]
    public void DrawCallsFollowDepthAndAppearance()
    {
        var (back, front) = (Stage.Sprite(), Stage.Sprite());
        var between = Stage.Add(new UITexture { Texture = ImageTexture.White, Depth = 1 });

        // Neighbours in depth that look alike share a draw call. The two sprites stay together
        // below the texture, are split when it lies between them, and join again once it has
        // nothing to draw. A different shader splits them too.
        Assert.Equal(2, DrawCallsAfter(() => back.Depth = -1));
        Assert.Equal(3, DrawCallsAfter(() => front.Depth = 2));
        Assert.Equal(1, DrawCallsAfter(() => between.Texture = null));
        Assert.Equal(2, DrawCallsAfter(() => front.shader = UIShaders.Premultiplied));
        Assert.Equal(1, DrawCallsAfter(front.SceneObject.DestroyNow));
        Assert.Equal(0, DrawCallsAfter(() => Stage.Panel.Enabled = false));
        Assert.Equal(1, DrawCallsAfter(() => Stage.Panel.Enabled = true));

        int DrawCallsAfter(Action change)
        {
            Change(change);
            return Stage.Panel.DrawCallCount;
        }
    }

    [Fact]
    public void WidgetsMoveToTheNearestPanelAsPanelsComeAndGo()
    {
        var group = Stage.Add(new UIWidget());
        var sprite = Stage.Sprite(parent: group);
        RunFrames();

        var added = group.SceneObject.AddComponent<UIPanel>();
        RunFrames();
        // The sprite changes panel without being moved itself. The group widget draws nothing, so
        // the stage's panel is left with no draw call.
        Assert.Equal((added, 1, 0), (sprite.Panel, added.DrawCallCount, Stage.Panel.DrawCallCount));

        Change(added.DestroyNow);
        Assert.Equal((Stage.Panel, 1), (sprite.Panel, Stage.Panel.DrawCallCount));
    }

    [Fact]
    public void ATargetIsMovedBackInsideTheClipRegion()
    {
        var panel = Stage.ClippingPanel(new Vector2(300, 60));
        var sprite = Stage.Sprite(new Vector2(400, -90), panel);

        Assert.True(panel.ConstrainToView(sprite.Transform));
        // The region is -150..150 by -30..30. The sprite's right edge goes to 150, so x is 100. At
        // 100 high it cannot fit, and its top edge is set to 30, so y is -20.
        Assert.Equal(new Vector3(100, -20, 0), sprite.Transform.LocalPosition);
        // A target already in place is not moved, which the false reports.
        Assert.False(panel.ConstrainToView(sprite.Transform));
    }

    private static void Change(Action change)
    {
        change();
        RunFrames();
    }
}
