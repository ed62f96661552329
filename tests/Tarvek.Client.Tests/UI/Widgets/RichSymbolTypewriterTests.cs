/*
 * Types text into labels by a routine and looks at them after a counted number of frames. The
 * first test drives a separate label through TypewriterDialog; the second lets the paragraph type
 * out the labels that ShowStr built as its children. The last only builds a paragraph, under no
 * parent.
 */
using Tarvek.Client.UI.Widgets.Labels.Rich;
using Tarvek.Testing;
using Tarvek.UI.Text;

namespace Tarvek.Client.Tests.UI.Widgets;

public sealed class RichSymbolTypewriterTests : EngineTest
{
    /// <summary>
    /// A wait ends on a whole frame, so a fortieth takes two frames and a tenth takes six. "abcd"
    /// is complete at frame 6. In "ab.cd" the stop appears at frame 4 and "c" at frame 10, so frame
    /// 9 still shows "ab." and frame 11 shows "ab.c".
    /// </summary>
    [Theory]
    [InlineData("abcde", 6, "abcd")]
    [InlineData("ab.cd", 9, "ab.")]
    [InlineData("ab.cd", 11, "ab.c")]
    public void AFullStopHoldsTheNextCharacterFourTimesAsLong(string content, int frames, string shown)
    {
        var paragraph = new SceneObject("Paragraph").AddComponent<SymbolRichLabel>();
        var label = new SceneObject("Line").AddComponent<UILabel>();

        paragraph.StartRoutine(paragraph.TypewriterDialog(label, content, 40));
        // A character a fortieth of a second after the last, at frames of a sixtieth; one after "." waits a tenth.
        RunFrames(frames);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void ItsLabelsKeepTheOverflowItIsGivenWhileTheyAreTypedOut()
    {
        var holder = new SceneObject("Paragraph", new SceneObject("Window").Transform);
        holder.AddComponent<UILabel>().Resize(300, 20);
        var paragraph = holder.AddComponent<SymbolRichLabel>();
        paragraph.ShowStr("a sentence", -1);
        var line = holder.Transform.GetChild(0).GetComponent<UILabel>()!;
        // Taken before typing starts, since a label that sized itself to its text would shrink to
        // the few characters shown so far.
        var width = line.Width;

        paragraph.StartRoutine(paragraph.Typewriter());
        RunFrames(3);

        Assert.Equal((LabelOverflow.ResizeHeight, width), (line.Overflow, line.Width));
        // Proves that the typing is still under way, so the overflow and width above were read in
        // the middle of it.
        Assert.NotEqual("a sentence", line.Text);
    }

    [Fact]
    public void AParagraphAtTheTopOfTheSceneIsBuiltToo()
    {
        // No parent here, unlike the paragraph in the window above, so building must not depend on
        // one.
        var holder = new SceneObject("Paragraph");
        holder.AddComponent<UILabel>().Resize(300, 20);
        var paragraph = holder.AddComponent<SymbolRichLabel>();

        paragraph.ShowStr("words", -1);

        Assert.Equal("words", paragraph.Transform.GetChild(0).GetComponent<UILabel>()!.Text);
    }
}
