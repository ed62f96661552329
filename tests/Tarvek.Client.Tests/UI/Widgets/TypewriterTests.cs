/*
 * Runs the typewriter routine frame by frame and notes the frames on which the label's text
 * changes, so that the gaps between characters can be compared.
 */
using Tarvek.Client.UI.Widgets.Labels.Rich;
using Tarvek.Testing;
using Tarvek.UI.Text;

namespace Tarvek.Client.Tests.UI.Widgets;

public sealed class TypewriterTests : EngineTest
{
    [Fact]
    public void TypingPausesFourTimesAsLongAfterTheEndOfASentence()
    {
        var paragraph = new SceneObject("Paragraph").AddComponent<SymbolRichLabel>();
        var label = new SceneObject("Line").AddComponent<UILabel>();
        label.Text = "old";

        // Seven characters a second: a character every 8.6 frames, and 34.3 frames after a full stop.
        paragraph.StartRoutine(paragraph.TypewriterDialog(label, "a.b", 7));
        var shownAt = new List<int>();
        // The routine may show its first character before any frame has run, which counts as frame
        // -1.
        if (label.Text == "a")
            shownAt.Add(-1);
        // The limit of 60 frames lets a stalled routine fail the checks below instead of looping
        // for ever.
        for (var frame = 0; frame < 60 && label.Text != "a.b"; frame++)
        {
            var before = label.Text;
            RunFrames();
            if (label.Text != before)
                shownAt.Add(frame);
        }

        Assert.Equal("a.b", label.Text);
        Assert.Equal(3, shownAt.Count);
        Assert.Equal((9, 35), (shownAt[1] - shownAt[0], shownAt[2] - shownAt[1]));
    }
}
