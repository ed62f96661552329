using System.Runtime.InteropServices;

namespace Tarvek.Engine.Input;

/// <summary>One thing typed: a key that went down or repeated, or else a piece of text.</summary>
public readonly record struct Keystroke(Key Key, string Text, bool Shift, bool Control);

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    internal const int KeyCount = 512;

    private static readonly List<Keystroke> typed = [];

    /// <summary>What was typed in this frame, in order, for text editing.</summary>
    public static ReadOnlySpan<Keystroke> Typed => CollectionsMarshal.AsSpan(typed);

    /// <summary>The text that an input method is still composing.</summary>
    public static string Composition { get; internal set; } = "";

    /// <summary>Where on the screen text is being entered, or null. The window takes text only while this is set.</summary>
    public static Rect? TextEntryArea { get; set; }

    /// <summary>Whether a phone's on-screen keyboard leaves out the text field that it shows above itself. A desktop has no such field.</summary>
    public static bool HidesTextField { get; set; }

    public static bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public static bool Control => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);

    internal static SwitchBank Keys { get; } = new(KeyCount);

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    internal static void Type(Key key, string text) => typed.Add(new Keystroke(key, text, Shift, Control));

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        typed.Clear();
    }
}
