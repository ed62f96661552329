/*
 * Works one button with mouse, finger and keyboard, and checks its clicks, look, scale and sound.
 * The constructor runs anew for each test, so the click count starts at zero. Runs of 0.3 seconds
 * outlast the button's 0.2 second transition, so the colours are compared once settled.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Sound;
using Tarvek.UI.Controls;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Controls;

public class UIButtonTests : InterfaceTest
{
    private readonly UISprite sprite;
    private readonly UIButton button;
    private int clicks;

    public UIButtonTests()
    {
        sprite = Stage.Sprite();
        button = sprite.SceneObject.Add(new UIButton { Duration = 0.2f, PressedSprite = "frame" });
        button.onClick.Add(() => clicks++);
    }

    [Fact]
    public void TheLeftButtonAFingerAndReturnClickUnlessItIsDisabled()
    {
        Click();
        Finger(3, TouchPhase.Began, Vector2.Zero);
        Finger(3, TouchPhase.Ended, Vector2.One);
        Press(Key.Return);
        Assert.Equal(3, clicks);

        // None of these may count: another mouse button, a release outside the button, and Return
        // or a click while it is disabled. The total therefore stays 3.
        Click(button: PointerButton.Secondary);
        Drag(Vector2.Zero, new Vector2(300, 0));
        button.IsEnabled = false;
        Press(Key.Return);
        Click();
        RunSeconds(0.3f);
        Assert.Equal((3, false, Color.Grey), (clicks, button.GetComponent<Collider>()!.Enabled, sprite.Tint));
    }

    [Fact]
    public void ItLooksPressedOnlyWhileThePointerIsOnIt()
    {
        Pull(Vector2.Zero, new Vector2(20, 0));
        RunSeconds(0.3f);
        Assert.Equal(("frame", button.PressedTint), (sprite.SpriteName, sprite.Geometry.Colors[0]));

        MoveMouse(new Vector2(300, 0));
        RunSeconds(0.3f);
        Assert.Equal(("white", Color.White), (sprite.SpriteName, sprite.Geometry.Colors[0]));
    }

    [Fact]
    public void APunchDipsAndLeavesTheRestScaleEvenWhenCutShort()
    {
        button.Transform.LocalScale = new Vector3(2);
        Click();
        RunFrames(12);
        // The dip is 5 percent of the rest scale, 2 * 0.95 = 1.9, so it is measured from the scale
        // set above and not from 1.
        Expect.Near(1.9f, button.Transform.LocalScale.X, 0.002f);

        // Deactivating in the middle of the punch must restore exactly 2, or each interrupted
        // click would leave the button a little smaller.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        RunFrames();
        Assert.Equal(new Vector3(2), button.Transform.LocalScale);
    }

    [Fact]
    public void APressScaleTakesThePlaceOfThePunch()
    {
        button.SceneObject.AddComponent<UIPressScale>();
        Click();
        RunSeconds(1);
        Assert.Equal(1, clicks);
        // A punch would have returned to the rest scale within this second.
        Expect.Near(1.1f, button.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData("btn_cancel", "btn_cancel", false)]
    [InlineData("btn_ok", "buttonClick", true)]
    public void TheFirstClickChoosesTheSound(string name, string sound, bool exists)
    {
        // The file differs from "buttonClick" only in case and is still found. At 10 seconds long,
        // it is still playing when the sources are checked.
        BuiltInAssets.Game = new FileSet().Add("Sounds/buttonclick.wav", SoundFiles.Steady(0.5f, 10));
        button.Name = name;
        Click();
        // The new name must not change the sound that the first click settled on.
        button.Name = "btn_close";
        Click();
        // Cleared before the assertions, so that a failing one does not leave these files to other
        // tests.
        BuiltInAssets.Game = null;

        Assert.Equal(sound, button.soundName);
        Assert.Equal(exists, World.FindAll<AudioSource>().Any(source => source.IsPlaying));
    }
}
