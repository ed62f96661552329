/*
 * Plays a typewriter effect at ten characters a second, with an extra second after a line feed,
 * and looks at the label's text at chosen moments. The Finished handler records the text shown at
 * each end, so the tests see both that an end came and what the label held then.
 */
using Tarvek.UI.Text;

namespace Tarvek.UI.Tests.Text;

public sealed class TypewriterTests : LabelTest
{
    private readonly TypewriterEffect typewriter;
    private readonly List<string> finishedWith = [];

    public TypewriterTests()
    {
        typewriter = Label.SceneObject.Add(new TypewriterEffect { CharactersPerSecond = 10, NewLineDelay = 1 });
        typewriter.Finished.Add(() => finishedWith.Add(Label.Text));
    }

    [Fact]
    public void TagsComeWholeAndLineFeedsPause()
    {
        Label.Text = "a[FF0000]b[-]\nc";
        RunSeconds(0.15f);
        Assert.Equal("a[FF0000]b[-]", Label.Text);
        // The line feed is due at 0.2 s and holds the next character back for a second, so at 1.15
        // s the "c" is still missing.
        RunSeconds(1);
        Assert.Equal("a[FF0000]b[-]\n", Label.Text);
        RunSeconds(0.3f);
        Assert.Equal(["a[FF0000]b[-]\nc"], finishedWith);
    }

    [Fact]
    public void ANewTextFinishesTheOldOneFirst()
    {
        typewriter.ResetToBeginning("first");
        RunFrames();
        typewriter.ResetToBeginning("second");
        Assert.Equal(["first"], finishedWith);
        RunFrames();
        Assert.Equal("s", Label.Text);
    }

    [Fact]
    public void AtFullSizeTheCharactersFadeInWhereTheyWillStay()
    {
        (Label.Text, typewriter.KeepsFullSize, typewriter.FadeInTime) = ("abc\ndef", true, 0.1f);
        RunFrames(10);

        // The height is that of both lines although the second has not begun to show.
        Assert.Equal(40, Label.Height);
        Assert.All([1, 0.5f, 0], (alpha, quad) => Expect.Near(alpha, Label.Geometry.Colors[4 * quad].A));
    }
}
