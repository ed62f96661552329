/*
 * Checks that FlashingRed shows its overlay object between start and stop, and that the overlay
 * also follows the component being disabled and enabled. The constructor hides the overlay first,
 * so a visible one comes from the component.
 */
using Tarvek.Client.Input.Controls;

namespace Tarvek.Client.Tests.Input;

public sealed class FlashingRedTests : EngineTest
{
    private readonly SceneObject overlay = new("Red");
    private readonly FlashingRed flash;

    public FlashingRedTests()
    {
        overlay.SetActive(false);
        flash = new SceneObject("Battle").Add(new FlashingRed { red = overlay });
    }

    [Fact]
    public void TheOverlayShowsFromTheStartTillTheStopAndGoesWithTheComponent()
    {
        flash.StopFlashingRed();
        Assert.False(overlay.ActiveSelf || flash.isRed);

        flash.StartFlashingRed(0.3f);
        Assert.True(overlay.ActiveSelf);
        Assert.Equal(0.3f, flash.intervalTime);
        // Disabling hides the overlay without ending the flash, so enabling brings it back.
        flash.Enabled = false;
        Assert.False(overlay.ActiveSelf);
        flash.Enabled = true;
        Assert.True(overlay.ActiveSelf);

        flash.StopFlashingRed();
        Assert.False(overlay.ActiveSelf || flash.isRed);
        // After a stop, the same switch off and on must leave the overlay hidden.
        flash.Enabled = false;
        flash.Enabled = true;
        Assert.False(overlay.ActiveSelf);
    }
}
