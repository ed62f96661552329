/*
 * Checks the components that start, replay and stop tweens on one shared scene object, `item`.
 * xUnit builds a new instance of the class for each test, so every test begins with an empty
 * object. The tweens are added switched off, the component under test sets them going, and engine
 * time is run past chosen moments before the flags, scale or colour are read.
 */
using Tarvek.Client.UI.Widgets.Screens;
using Tarvek.Client.UI.Widgets.Tweens;
using Tarvek.Testing;
using Tarvek.UI.Events;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.Tests.UI.Widgets;

/// <summary>The partner items' play-tween controller and the tween replayer that the scripts switch on and off.</summary>
public sealed class ScreenTweenTests : EngineTest
{
    private readonly SceneObject item = new("Item");

    [Fact]
    public void APartnerItemPlaysOnlyItsGroupAndIsToldOnceWhenAllHaveEnded()
    {
        // All three tweens write the same scale, and only the group number tells the controller
        // which of them to start.
        var grow = Scale(group: 8, duration: 0.2f);
        var slower = Scale(group: 8, duration: 0.4f);
        var other = Scale(group: 3, duration: 0.2f);
        var controller = item.AddComponent<PartnerPlayTween>();
        controller.tweenGroup = 8;
        var told = 0;
        controller.onFinished.Add(new EventDelegate(() => told++));
        RunFrames();

        controller.Play(forward: true);
        RunSeconds(0.3f);
        // At 0.3 s the 0.2 s tween has ended and switched itself off while the 0.4 s one still
        // runs, so nothing is told yet.
        Assert.Equal((false, true, false, 0), (grow.Enabled, slower.Enabled, other.Enabled, told));
        RunSeconds(0.2f);
        Assert.Equal(1, told);
        Assert.Equal(new Vector3(2), item.Transform.LocalScale);

        controller.Play(forward: false);
        RunSeconds(0.5f);
        Assert.Equal((2, new Vector3(1)), (told, item.Transform.LocalScale));
    }

    [Fact]
    public void APartnerItemThatShouldHideAfterPlayingForwardHidesOnlyThen()
    {
        Scale(group: 8, duration: 0.2f);
        var controller = item.AddComponent<PartnerPlayTween>();
        (controller.tweenGroup, controller.disableWhenFinished) = (8, 1);
        RunFrames();

        // The tweens end here too, but with `disableWhenFinished` at 1 only a forward ending hides
        // the object.
        controller.Play(forward: false);
        RunSeconds(0.3f);
        Assert.True(item.ActiveSelf, "it ended backwards");
        controller.Play(forward: true);
        RunSeconds(0.3f);
        Assert.False(item.ActiveSelf);
    }

    [Fact]
    public void AReplayerRestartsEveryTweenOfItsObjectAtItsInterval()
    {
        var grow = Scale(group: 0, duration: 0.2f);
        grow.Enabled = false;
        item.AddComponent<TweenDelta>().deltaTime = 0.5f;

        // The tween ends at 0.2 s and is restarted at 0.5 s, so at 0.6 s it is halfway and at 0.8
        // s it has ended again.
        RunSeconds(0.3f);
        Assert.Equal(new Vector3(2), item.Transform.LocalScale);
        RunSeconds(0.3f);
        Assert.True(item.Transform.LocalScale.X < 2, "started again after half a second");
        RunSeconds(0.2f);
        Assert.Equal(new Vector3(2), item.Transform.LocalScale);
    }

    [Fact]
    public void AColourPingPongStopsAfterOneRoundAndTheWidgetGetsItsColourBack()
    {
        var widget = item.AddComponent<UIWidget>();
        widget.Color = Color.Red;
        var flash = item.AddComponent<TweenColor>();
        (flash.from, flash.to, flash.duration, flash.Style) = (Color.Red, Color.White, 0.2f, TweenStyle.PingPong);
        item.AddComponent<TweenFinished>().PlayColorPingPongOnce(flash);

        // One round is 0.2 s there and 0.2 s back, so the flash is still on at 0.3 s and over by
        // 0.5 s.
        RunSeconds(0.3f);
        Assert.True(flash.Enabled);
        RunSeconds(0.2f);
        Assert.Equal((false, Color.Red), (flash.Enabled, widget.Color));
    }

    private TweenScale Scale(int group, float duration)
    {
        var tween = item.AddComponent<TweenScale>();
        (tween.from, tween.to, tween.duration, tween.Group, tween.Enabled) = (
            Vector3.One,
            new Vector3(2),
            duration,
            group,
            false
        );
        return tween;
    }
}
