/*
 * Buffers input reports and replays them into Keyboard and Pointer, which hold the state that game
 * code polls. GameLoop calls BeginFrame before posted work and components, so all of them see the
 * same input throughout a frame. Reports are applied strictly in order: the first one refused
 * stays at the head and holds back everything behind it until the next frame. The queue has no
 * locking, so reports must come from the thread that runs the frames.
 */
namespace Tarvek.Engine.Input;

/// <summary>
/// Where the window, or a test, reports what the player did. Reports take effect at the start of the next frame. One
/// that would hide an earlier change (the release of a quick tap) waits a frame more, so that polling misses nothing.
/// </summary>
public static class InputQueue
{
    /// <summary>
    /// The primary mouse button is replayed as this finger, so it shares one entry in Pointer with
    /// a real touch numbered 0.
    /// </summary>
    private const int MouseFinger = 0;

    private static readonly Queue<Report> reports = new();

    private enum Kind
    {
        Key,
        Text,
        Composition,
        MouseMove,
        MouseButton,
        Wheel,
        Touch,
        ReleaseAll,
    }

    /// <summary>A key went down or up. Reporting a held key as down again is a repeat.</summary>
    public static void Key(Key key, bool down) => reports.Enqueue(new Report(Kind.Key, (int)key, down));

    public static void Text(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    public static void Composition(string text) => reports.Enqueue(new Report(Kind.Composition, Text: text));

    public static void MouseMove(Vector2 position) => reports.Enqueue(new Report(Kind.MouseMove, Position: position));

    public static void MouseButton(PointerButton button, bool down) =>
        reports.Enqueue(new Report(Kind.MouseButton, (int)button, down));

    public static void Wheel(float notches) =>
        reports.Enqueue(new Report(Kind.Wheel, Position: new Vector2(0, notches)));

    public static void Touch(int finger, TouchPhase phase, Vector2 position) =>
        reports.Enqueue(new Report(Kind.Touch, finger, Phase: phase, Position: position));

    /// <summary>Lets go of every key, button and finger, as when the window loses the focus.</summary>
    public static void ReleaseAll() => reports.Enqueue(new Report(Kind.ReleaseAll));

    internal static void BeginFrame()
    {
        // Last frame's changes must be cleared first, or the HasChanged checks would go on
        // refusing the report at the head.
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        // A report leaves the queue only once applied. If a key goes down and up between two
        // frames, the down is applied now, the up is refused, and the next frame applies it.
        while (reports.TryPeek(out var report) && TryApply(report))
            reports.Dequeue();
    }

    private static bool TryApply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return TryApplyKey(report.Code, report.Down);
            case Kind.MouseMove:
                return TryMoveMouse(report.Position);
            case Kind.MouseButton:
                return TryApplyButton(report.Code, report.Down);
            case Kind.Touch:
                Pointer.IsMouse = false;
                return Pointer.TryApply(report.Code, report.Phase, report.Position);
            case Kind.ReleaseAll:
                return TryReleaseAll();
            case Kind.Text:
                Keyboard.Type(Input.Key.None, report.Text);
                // Finished text replaces whatever was being composed.
                Keyboard.Composition = "";
                break;
            case Kind.Composition:
                Keyboard.Composition = report.Text;
                break;
            case Kind.Wheel:
                // Adds up, since several wheel reports may land in one frame; Pointer.BeginFrame
                // sets it back to zero.
                Pointer.Wheel += report.Position.Y;
                break;
        }
        return true;
    }

    private static bool TryApplyKey(int code, bool down)
    {
        // Only a second flip within a frame is refused. A repeat matches the held state, so it
        // passes, leaves the switch alone and still types a keystroke.
        if (down != Keyboard.Keys.IsHeld(code) && Keyboard.Keys.HasChanged(code))
            return false;

        // Set comes before Type because Type records Shift and Control as they stand, so a Shift
        // key's own keystroke has Shift set.
        Keyboard.Keys.Set(code, down);
        if (down)
            Keyboard.Type((Key)code, "");
        return true;
    }

    private static bool TryMoveMouse(Vector2 position)
    {
        // With no finger 0 down this returns true and the mouse merely hovers. If that finger
        // began or ended in this frame, the move waits.
        if (!Pointer.TryApply(MouseFinger, TouchPhase.Moved, position))
            return false;

        Pointer.IsMouse = true;
        // When finger 0 leads, TryApply has already moved the pointer here, and this second call
        // adds nothing to Delta.
        Pointer.MoveTo(position);
        return true;
    }

    private static bool TryApplyButton(int code, bool down)
    {
        Pointer.IsMouse = true;
        // The report carries no place, so the press happens where the pointer was last moved.
        // Earlier moves have been applied by then, as order is kept.
        if (code == (int)PointerButton.Primary)
            return Pointer.TryApply(MouseFinger, down ? TouchPhase.Began : TouchPhase.Ended, Pointer.Position);

        if (Pointer.Buttons.HasChanged(code))
            return false;

        Pointer.Buttons.Set(code, down);
        return true;
    }

    private static bool TryReleaseAll()
    {
        // May take two frames: a key pressed in this frame refuses its release, so the report
        // stays queued and runs again. Repeating it is harmless, as switches already up accept a
        // release. The &= operator does not short-circuit, so one refusal does not stop the rest
        // from being let go.
        var done = true;
        for (var code = 0; code < Keyboard.KeyCount; code++)
            done &= TryApplyKey(code, down: false);
        foreach (var touch in Pointer.Touches)
            done &= touch.IsOver || Pointer.TryApply(touch.Finger, TouchPhase.Canceled, touch.Position);
        Pointer.Buttons.Set((int)PointerButton.Secondary, false);
        Pointer.Buttons.Set((int)PointerButton.Middle, false);
        return done;
    }

    /// <summary>
    /// One shape for every kind: Code is a key, button or finger number, and a wheel report keeps
    /// its notches in Position.Y.
    /// </summary>
    private readonly record struct Report(
        Kind Kind,
        int Code = 0,
        bool Down = false,
        TouchPhase Phase = default,
        Vector2 Position = default,
        string Text = ""
    );
}
