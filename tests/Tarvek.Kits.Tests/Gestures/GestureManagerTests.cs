/*
 * Feeds touches to the engine's input queue and compares the gestures that come out, in order. The
 * constructor puts a GestureManager in the scene and subscribes to the recogniser's events through
 * Listen, which writes each one as a short line into a shared list. Touch and Tap queue the input
 * and run a frame, so every expected list is the full sequence of events the touches caused.
 */
using Tarvek.Engine.Input;
using Tarvek.Kits.Gestures;

namespace Tarvek.Kits.Tests.Gestures;

public sealed class GestureManagerTests : EngineTest
{
    private readonly List<string> heard = [];
    private readonly GestureRecognizer gestures = GestureManager.Gestures;

    /// <summary>
    /// Filled by Listen with one action for each subscription and run by Dispose.
    /// </summary>
    private readonly List<Action> unsubscribe = [];

    public GestureManagerTests()
    {
        new SceneObject().AddComponent<GestureManager>();
        Listen(h => gestures.FingerDown += h, h => gestures.FingerDown -= h, "down");
        Listen(h => gestures.FingerUp += h, h => gestures.FingerUp -= h, "up");
        Listen(h => gestures.DoubleTap += h, h => gestures.DoubleTap -= h, "double");
        Listen(h => gestures.LongPress += h, h => gestures.LongPress -= h, "long");
        Listen(h => gestures.DragStart += h, h => gestures.DragStart -= h, "drag");
        Listen(h => gestures.DragMove += h, h => gestures.DragMove -= h, "move");
        Listen(h => gestures.DragEnd += h, h => gestures.DragEnd -= h, "end");
        Listen(h => gestures.Pinch += h, h => gestures.Pinch -= h, "pinch");
        Listen(h => gestures.PinchEnd += h, h => gestures.PinchEnd -= h, "pinch end");
    }

    /// <summary>The recogniser outlives the test, so its handlers must go.</summary>
    public override void Dispose()
    {
        unsubscribe.ForEach(static action => action());
        base.Dispose();
    }

    [Fact]
    public void TwoQuickTapsAreADoubleTapAndAThirdIsNot()
    {
        // The second tap lands 10 away from the first, so the two need not hit the same spot.
        Tap(0, new(100, 100));
        Tap(0, new(110, 100));
        Assert.Equal(["down 0", "up 0", "down 0", "up 0", "double 0"], heard);

        heard.Clear();
        // The pair before has been used up, so this tap counts as a first one again and must not
        // join with the second to make another double.
        Tap(0, new(110, 100));
        Assert.Equal(["down 0", "up 0"], heard);
    }

    [Fact]
    public void ARestingFingerPressesLongOnceAndMakesNoTap()
    {
        Touch(0, TouchPhase.Began, new(50, 50));
        // Long enough for the press to be reported; the frames that follow it must not report it
        // again.
        RunSeconds(0.6f);
        Touch(0, TouchPhase.Ended, new(50, 50));
        // Had the long press counted as a tap, this quick tap on the same spot would have made a
        // double.
        Tap(0, new(50, 50));
        Assert.Equal(["down 0", "long 0", "up 0", "down 0", "up 0"], heard);
    }

    [Fact]
    public void EachFingerDragsByItselfAndIsLiftedBeforeItsDragEnds()
    {
        Touch(0, TouchPhase.Began, new(100, 100));
        Touch(1, TouchPhase.Began, new(300, 100));
        Touch(0, TouchPhase.Moved, new(120, 100));
        Touch(1, TouchPhase.Moved, new(300, 130));
        // The fingers start 200 apart. Finger 0 moving to x = 120 leaves 180, hence pinch -1;
        // finger 1 moving to y = 130 makes it about 182.5, hence pinch 1. This lift is 5 further
        // on, so a last move comes before the up, and the pinch ends once one finger is gone.
        Touch(0, TouchPhase.Ended, new(125, 100));
        Touch(1, TouchPhase.Ended, new(300, 130));

        Assert.Equal(
            [
                "down 0",
                "down 1",
                "drag 0",
                "pinch -1",
                "drag 1",
                "pinch 1",
                "move 0",
                "up 0",
                "end 0",
                "pinch end",
                "up 1",
                "end 1",
            ],
            heard
        );
    }

    [Fact]
    public void APinchReportsWhichWayTheFingersWentAndWhichTheyAre()
    {
        Touch(0, TouchPhase.Began, new(100, 100));
        Touch(1, TouchPhase.Began, new(200, 100));
        // The distance shrinks from 100 to 50 and then grows to 160, so the sign must turn from -1
        // to 1.
        Touch(1, TouchPhase.Moved, new(150, 100));
        Touch(1, TouchPhase.Moved, new(260, 100));

        Assert.Contains("pinch -1", heard);
        Assert.Equal("pinch 1", heard[^1]);
        Assert.Equal((0, 1), gestures.PinchFingers);
    }

    [Fact]
    public void AMoveWithinTheThresholdIsNoDrag()
    {
        Touch(0, TouchPhase.Began, new(100, 100));
        // This is a shift of about 5.8, too short to start a drag.
        Touch(0, TouchPhase.Moved, new(105, 103));
        Touch(0, TouchPhase.Ended, new(105, 103));
        Assert.Equal(["down 0", "up 0"], heard);
    }

    /// <summary>
    /// An event cannot be passed as a value, so the caller gives one action to add a handler and
    /// one to remove it. Both get the same handler instance, without which the removal would do
    /// nothing. Pinches are noted by the sign of their change, the pinch's end by name alone, and
    /// the rest with the finger.
    /// </summary>
    private void Listen(Action<Action<Gesture>> add, Action<Action<Gesture>> remove, string name)
    {
        Action<Gesture> handler = name.StartsWith("pinch")
            ? gesture => heard.Add(name == "pinch" ? $"pinch {MathF.Sign(gesture.PinchDelta)}" : name)
            : gesture => heard.Add($"{name} {gesture.Finger}");
        add(handler);
        unsubscribe.Add(() => remove(handler));
    }

    private static void Touch(int finger, TouchPhase phase, Vector2 position)
    {
        // One frame for each touch keeps the phases apart, so their events come in the order in
        // which they were queued.
        InputQueue.Touch(finger, phase, position);
        RunFrames(1);
    }

    private static void Tap(int finger, Vector2 position)
    {
        Touch(finger, TouchPhase.Began, position);
        Touch(finger, TouchPhase.Ended, position);
    }
}
