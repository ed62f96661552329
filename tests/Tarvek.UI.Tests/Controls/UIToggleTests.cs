/*
 * Drives UIToggle through clicks, keys and direct assignments and checks three results: the pages
 * a tab group shows, the fade between its two looks, and the calls its handlers get. The input
 * helpers run frames themselves, while a value set in code needs RunFrames before its look is
 * checked.
 */
using Tarvek.Engine.Input;
using Tarvek.UI.Controls;

namespace Tarvek.UI.Tests.Controls;

public class UIToggleTests : InterfaceTest
{
    [Fact]
    public void TabsFromATemplateShowOnePageAtATime()
    {
        var tabs = Stage.Load(
            """
            { "children": [
              { "name": "One", "components": { "UIWidget": {}, "UIToggle": { "group": 1, "startsActive": true },
                  "UIToggledObjects": { "shownWhenOn": ["../First"] } } },
              { "name": "Two", "position": [200, 0, 0], "components": { "UIWidget": {}, "UIToggle": { "group": 1 },
                  "UIToggledObjects": { "shownWhenOn": ["../Second"] } } },
              { "name": "First" }, { "name": "Second" } ] }
            """
        );
        // Clicking the tab that is already on leaves it on, so a group is not emptied by its own
        // active member.
        Assert.Equal((true, false), PagesAfterClick(Vector2.Zero));
        Assert.Equal((true, false), PagesAfterClick(new Vector2(200, 0), PointerButton.Secondary));
        Assert.Equal((false, true), PagesAfterClick(new Vector2(200, 0)));

        (bool, bool) PagesAfterClick(Vector2 point, PointerButton button = PointerButton.Primary)
        {
            Click(point, button);
            return (IsShown("First"), IsShown("Second"));
        }

        bool IsShown(string page) => tabs.Transform.Find(page)!.SceneObject.ActiveSelf;
    }

    [Fact]
    public void TheTwoLooksCrossFadeUnlessTheToggleIsHidden()
    {
        var (mark, blank) = (Stage.Add(new UIWidget()), Stage.Add(new UIWidget()));
        var toggle = Stage.Sprite().SceneObject.Add(new UIToggle { activeSprite = mark, normalLabel = blank });
        RunFrames();
        Assert.Equal((0, 1), (mark.Alpha, blank.Alpha));

        toggle.Value = true;
        RunFrames(3);
        // The fade is a third done after three frames, and the two alphas still add up to 1.
        Expect.Near(new Vector2(1 / 3f, 2 / 3f), new Vector2(mark.Alpha, blank.Alpha));

        // A hidden toggle skips the fade: the same three frames now end at the final alphas.
        toggle.SceneObject.SetActive(false);
        toggle.Value = false;
        RunFrames(3);
        Assert.Equal((0, 1), (mark.Alpha, blank.Alpha));
    }

    [Fact]
    public void HandlersHearTheStartAndEachChangeThatIsAllowedAndAnnounced()
    {
        List<bool> heard = [];
        var toggle = Stage.Sprite().SceneObject.AddComponent<UIToggle>();
        toggle.Changed.Add(() => heard.Add(UIToggle.Current!.Value));
        toggle.Value = true;
        RunFrames();
        toggle.Value = true;
        toggle.Set(false, notify: false);
        toggle.ReStart();
        Click();
        toggle.Validator = _ => false;
        // The click has selected the toggle, so Return reaches it and only the validator holds it
        // back.
        Press(Key.Return);

        // The start gives the first true, ReStart the second by undoing the silent Set, and the
        // click gives false.
        Assert.Equal([true, true, false], heard);
    }
}
