/*
 * Clicks a UIInput placed on a label, leaves it with Escape, and checks the text entry area, the
 * caret reports and that a second of editing allocates nothing.
 */
using Tarvek.Engine.Input;
using Tarvek.UI.Controls;
using Tarvek.UI.Text;

namespace Tarvek.UI.Tests.Controls;

public sealed class UIInputTests : InterfaceTest
{
    [Theory]
    [InlineData(true, new[] { true, false })]
    [InlineData(false, new bool[0])]
    public void TheDeviceIsAskedForTextWhileEditingAndTheCaretIsReportedIfWanted(bool wanted, bool[] expected)
    {
        UIInput.ReportsCaret = () => wanted;
        var input = Stage.Add(new UILabel()).SceneObject.AddComponent<UIInput>();
        List<bool> reports = [];
        input.onCaretChange.Add(() => reports.Add(input.caretActive));

        Click();
        // On a 1334 by 750 screen the click lands at (667, 375); the area starts 50 before that on
        // both axes.
        Expect.Near(new Vector2(617, 325), Keyboard.TextEntryArea!.Value.Min, 0.1f);
        Expect.NoAllocation(() => RunSeconds(1));
        Press(Key.Escape);

        Assert.Null(Keyboard.TextEntryArea);
        Assert.Equal(expected, reports);
    }
}
