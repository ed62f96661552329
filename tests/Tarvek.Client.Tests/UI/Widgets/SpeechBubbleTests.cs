/*
 * Builds a bubble template with a sprite and an emoji label, adds one text through
 * `HUDText_Basic`, and checks that frames drawn during its fade allocate nothing.
 */
using Tarvek.Client.UI.Widgets.Hud;
using Tarvek.Client.UI.Widgets.Labels;
using Tarvek.Testing;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Tests.UI.Widgets;

public sealed class SpeechBubbleTests : EngineTest
{
    [Fact]
    public void AFadingBubbleOfEmojiTextMakesNoGarbage()
    {
        var template = new SceneObject("Bubble");
        new SceneObject("Back", template.Transform).AddComponent<UISprite>();
        new SceneObject("Words", template.Transform).AddComponent<UIEmojiLabel>();
        template.SetActive(false);
        var holder = new SceneObject("Head");
        var bubbles = holder.AddComponent<HUDText_Basic>();
        (bubbles.template, bubbles.hubType) = (template, HUDTextBase.hubTextType.symbolRich);

        bubbles.Add("hello", 0, holder.Transform);
        RunSeconds(1.2f);

        Expect.NoAllocation(() => RunFrames(5));
        // Alpha strictly between full and gone proves that the measured frames fell within the
        // fade, where the label changes every frame.
        Assert.InRange(bubbles.mList[0]._Rich_Text!.Alpha, 0.5f, 0.95f);
    }
}
