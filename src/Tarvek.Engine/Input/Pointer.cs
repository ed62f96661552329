using System.Runtime.InteropServices;

namespace Tarvek.Engine.Input;

public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

/// <summary>
/// The mouse and the fingers as they stand in this frame. The mouse with its primary button held is also finger 0, and
/// the first finger is also the primary button, so code may be written for either.
/// </summary>
public static class Pointer
{
    private static readonly List<Touch> touches = [];
    private static int? leadingFinger;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>Whether the pointer is a mouse, which can hover, rather than the last place touched.</summary>
    public static bool IsMouse { get; internal set; }

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal static SwitchBank Buttons { get; } = new(3);

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => Buttons.IsHeld((int)button);

    public static bool WentDown(PointerButton button = PointerButton.Primary) => Buttons.WentDown((int)button);

    public static bool WentUp(PointerButton button = PointerButton.Primary) => Buttons.WentUp((int)button);

    public static Touch? FindTouch(int finger) => IndexOf(finger) is var index and >= 0 ? touches[index] : null;

    internal static void BeginFrame()
    {
        (Delta, Wheel) = (Vector2.Zero, 0);
        Buttons.BeginFrame();
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    internal static void MoveTo(Vector2 position) => (Delta, Position) = (Delta + position - Position, position);

    /// <summary>Returns false, changing nothing, when the finger has already begun or ended in this frame.</summary>
    internal static bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index < 0)
            return phase != TouchPhase.Began || TryBegin(finger, position);

        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;

        touch = new Touch(
            finger,
            phase == TouchPhase.Began ? TouchPhase.Moved : phase,
            position,
            touch.Delta + position - touch.Position
        );
        touches[index] = touch;
        if (finger == leadingFinger)
        {
            MoveTo(position);
            Buttons.Set((int)PointerButton.Primary, !touch.IsOver);
            leadingFinger = touch.IsOver ? null : finger;
        }
        return true;
    }

    private static bool TryBegin(int finger, Vector2 position)
    {
        if (leadingFinger is null)
        {
            if (WentUp())
                return false;

            (leadingFinger, Position) = (finger, position);
            Buttons.Set((int)PointerButton.Primary, true);
        }
        touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
        return true;
    }

    private static int IndexOf(int finger)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
            index--;
        return index;
    }
}
