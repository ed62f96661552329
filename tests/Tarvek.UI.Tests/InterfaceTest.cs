using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;

namespace Tarvek.UI.Tests;

/// <summary>A test on a <see cref="Tests.Stage"/>, worked with the mouse and fingers. Points are in the stage's units.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest()
    {
        Stage = new Stage();
        MoveMouse(new Vector2(-10_000));
    }

    protected Stage Stage { get; }

    protected static void MoveMouse(Vector2 point) => Step(() => InputQueue.MouseMove(point + Screen.Size / 2));

    protected static void Button(bool down, PointerButton button = PointerButton.Primary) =>
        Step(() => InputQueue.MouseButton(button, down));

    protected static void Finger(int finger, TouchPhase phase, Vector2 point) =>
        Step(() => InputQueue.Touch(finger, phase, point + Screen.Size / 2));

    protected static void Click(Vector2 point = default, PointerButton button = PointerButton.Primary)
    {
        MoveMouse(point);
        Button(down: true, button);
        Button(down: false, button);
    }

    /// <summary>Presses and moves over ten frames, without letting go.</summary>
    protected static void Pull(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        Button(down: true);
        for (var step = 1; step <= 10; step++)
            MoveMouse(Vector2.Lerp(from, to, step / 10f));
    }

    /// <summary>Pulls, comes to rest and lets go.</summary>
    protected static void Drag(Vector2 from, Vector2 to)
    {
        Pull(from, to);
        RunSeconds(0.5f);
        Button(down: false);
    }

    protected static void Press(Key key)
    {
        Step(() => InputQueue.Key(key, down: true));
        Step(() => InputQueue.Key(key, down: false));
    }

    private static void Step(Action report)
    {
        report();
        RunFrames();
    }
}
