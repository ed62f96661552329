/*
 * Puts raw events into InputQueue and checks what Pointer and Keyboard show frame by frame. Events
 * wait in the queue until a frame runs, and a press and release queued together are spread over
 * two frames so that game code can see both.
 */
using Tarvek.Engine.Input;

namespace Tarvek.Engine.Tests.Input;

public sealed class InputQueueTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        // Frame one shows the press at (10, 20). The later move is held back with the release, so
        // frame two ends at (15, 20) with a step of (5, 0), and in frame three the touch is gone.
        InputQueue.MouseMove(new Vector2(10, 20));
        InputQueue.MouseButton(PointerButton.Primary, down: true);
        InputQueue.MouseMove(new Vector2(15, 20));
        InputQueue.MouseButton(PointerButton.Primary, down: false);

        RunFrames();
        Assert.True(Pointer.WentDown());
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(10, 20), Vector2.Zero), Pointer.FindTouch(0));
        RunFrames();
        Assert.True(Pointer.WentUp());
        Assert.Equal(new Touch(0, TouchPhase.Ended, new Vector2(15, 20), new Vector2(5, 0)), Pointer.FindTouch(0));
        RunFrames();
        Assert.True(Pointer.Touches.IsEmpty);
    }

    [Fact]
    public void OnlyTheFirstFingerIsThePrimaryButton()
    {
        InputQueue.Touch(3, TouchPhase.Began, new Vector2(1, 1));
        InputQueue.Touch(4, TouchPhase.Began, new Vector2(9, 9));
        InputQueue.Touch(4, TouchPhase.Ended, new Vector2(9, 9));
        // The second frame brings no new event for finger 3, which turns its phase from Began to
        // Stationary. Finger 4 coming and going must neither move nor release the button.
        RunFrames(2);

        Assert.True(Pointer.IsHeld());
        Assert.Equal(new Vector2(1, 1), Pointer.Position);
        Assert.Equal(TouchPhase.Stationary, Pointer.FindTouch(3)?.Phase);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverything()
    {
        InputQueue.Key(Key.W, down: true);
        InputQueue.Touch(1, TouchPhase.Began, Vector2.One);
        // Called before any frame has seen the presses, so they still show up first and are let go
        // one frame later, the touch as Canceled and not as Ended.
        InputQueue.ReleaseAll();

        RunFrames();
        Assert.True(Keyboard.WentDown(Key.W));
        RunFrames();
        Assert.True(Keyboard.WentUp(Key.W));
        Assert.Equal(TouchPhase.Canceled, Pointer.FindTouch(1)?.Phase);
    }
}
