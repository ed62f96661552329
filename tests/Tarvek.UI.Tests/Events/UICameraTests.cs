/*
 * Feeds mouse, key and touch input to two sprites, a on the left and b on the right, and checks
 * which events UICamera sends and in what order. The test object is the camera's observer, so
 * notifications end up in one list as short words. Heard compares that list and empties it, so a
 * check covers only what came after the previous one.
 */
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Platform;

namespace Tarvek.UI.Tests.Events;

public sealed class UICameraTests : InterfaceTest, INotificationObserver
{
    private static readonly Vector2 Left = new(-200, 0);
    private static readonly Vector2 Right = new(200, 0);

    private readonly List<string> heard = [];
    private readonly UIWidget a;
    private readonly UIWidget b;

    public UICameraTests()
    {
        (UICamera.Selected, PhysicsWorld.SyncsAutomatically) = (null, false);
        (a, b) = (Stage.Sprite(Left), Stage.Sprite(Right));
        (a.Name, b.Name, UICamera.Observer) = ("a", "b", this);
        RunFrames();
    }

    /// <summary>
    /// The observer and the sync setting are static and would carry over into later tests.
    /// </summary>
    public override void Dispose()
    {
        (UICamera.Observer, PhysicsWorld.SyncsAutomatically) = (null, true);
        base.Dispose();
    }

    /// <summary>
    /// The first two characters of the event name are cut and a false argument adds a minus, so a
    /// release over a reads "a.Press-". Without a target the name is empty, as in ".Press".
    /// </summary>
    void INotificationObserver.OnNotified<T>(SceneObject? target, string eventName, T argument) =>
        heard.Add($"{target?.Name}.{eventName[2..]}{(argument is false ? "-" : "")}");

    [Fact]
    public void TheMouseHoversClicksScrollsAndSelectsForTheKeyboard()
    {
        Click(Left);
        Heard("a.Hover a.Select a.Press a.Press- a.Click");
        Click(Left);
        // The pointer is still over a, which is still selected, so neither Hover nor Select is
        // repeated.
        Heard("a.Press a.Press- a.Click a.DoubleClick");

        InputQueue.Wheel(1);
        Press(Key.Return);
        RunSeconds(1.1f);
        Heard("a.Scroll a.Key a.Submit a.Tooltip");

        Click(Vector2.Zero);
        Heard("a.Hover- a.Tooltip- a.Select- .Press .Press-");
        Assert.Equal((null, false), (UICamera.RayHitObject, UICamera.IsPointerOverInterface));
    }

    [Fact]
    public void EachFingerKeepsTheObjectThatItPressed()
    {
        Finger(0, TouchPhase.Began, Left);
        Finger(1, TouchPhase.Began, Right);
        Heard("a.Select a.Press a.Select- b.Select b.Press");

        Finger(0, TouchPhase.Moved, Left + new Vector2(30, 0));
        Finger(0, TouchPhase.Moved, Right);
        // The first move starts the drag. The second changes the object under the finger, yet Drag
        // still goes to a, which was pressed.
        Heard("a.DragStart a.DragOver a.Drag a.DragOut b.DragOver a.Drag");

        Finger(0, TouchPhase.Ended, Right);
        Finger(1, TouchPhase.Canceled, Right);
        // The finger that ends over b drops a there. The canceled one only releases b, with no
        // click.
        Heard("b.DragOut a.DragEnd a.Press- b.Drop b.Press-");
    }

    [Fact]
    public void TheHitIsWhatIsDrawnInFront()
    {
        // Both sprites now share one place. The changes below add up, and each one outranks those
        // before it.
        b.Transform.LocalPosition = new Vector3(Left, 0);
        Assert.Equal("b", HitAfter(() => { }));
        Assert.Equal("a", HitAfter(() => a.Depth = 1));

        var panel = Stage.ClippingPanel(new Vector2(1000));
        Assert.Equal("b", HitAfter(() => b.Transform.SetParent(panel.Transform)));
        Assert.Equal("a", HitAfter(() => panel.Depth = -1));
        Assert.Equal("b", HitAfter(() => panel.SortingLayer = SortingLayers.TopUI));
        // The region shrinks to -50..50 around the origin, so b at -200 is clipped away and no
        // longer hit.
        Assert.Equal("a", HitAfter(() => panel.ClipSize = new Vector2(100)));
        Assert.Null(HitAfter(() => a.Alpha = 0));

        static string? HitAfter(Action change)
        {
            change();
            RunFrames();
            // The ray takes screen pixels from the corner, while stage points count from the
            // centre.
            UICamera.CastRay(Left + Screen.Size / 2);
            return UICamera.RayHitObject?.Name;
        }
    }

    [Fact]
    public void AnObjectMayBeDestroyedByItsOwnHandlerInMidDrag()
    {
        // The object is gone from its first Drag on, so nothing is left to drop on b, and the next
        // click must still work.
        UIEventListener.Of(a.SceneObject).Dragged += _ => a.SceneObject.DestroyNow();
        Drag(Left, Right);
        Assert.DoesNotContain("b.Drop", heard);

        Click(Right);
        Assert.Contains("b.Click", heard);
    }

    [Fact]
    public void MessagesPassedRoundInACircleEnd()
    {
        UIEventListener.Of(a.SceneObject).Clicked += () => UICamera.Notify(a.SceneObject, UIEvents.Click);
        UICamera.Notify(a.SceneObject, UIEvents.Click);

        // The handler sends the same click again, which would never end by itself; the first
        // message and ten nested ones get through.
        Assert.Equal(11, heard.Count);
    }

    [Fact]
    public void ATurnOfTheScreenIsAnnouncedOnceByAllCameras()
    {
        var turns = 0;
        Stage.Camera.SceneObject.Clone(Stage.Root.Transform);
        UICamera.onScreenAdapt += Count;
        Screen.ReportSize(750, 1334);
        // Three frames give the second camera time to announce the same turn again.
        RunFrames(3);
        UICamera.onScreenAdapt -= Count;

        Assert.Equal(1, turns);

        void Count() => turns++;
    }

    private void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', heard));
        heard.Clear();
    }
}
