using Tarvek.Client.Device.Hosting;
using Tarvek.Desktop.Hosting;
using Tarvek.Desktop.Voice;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using Tarvek.Lua;

namespace Tarvek.Cli.Driving;

/// <summary>
/// Plays the part of the player and the device for a script given to <c>--script</c>. Input goes where the window's would,
/// and takes effect in the next frame. Points are in pixels from the bottom left.
/// </summary>
[ScriptClass]
internal static partial class Driver
{
    /// <summary>How often the driving script has been started: 1 at first, and one more after each restart.</summary>
    public static int Starts { get; private set; }

    /// <summary>What the player answers when a dialog asks for yes or no.</summary>
    public static bool Agrees
    {
        get => Dialogs.Agrees;
        set => Dialogs.Agrees = value;
    }

    /// <summary>The path that the player picks when a dialog asks for a file; nil closes it without a choice.</summary>
    public static string? ChosenFile
    {
        get => Dialogs.ChosenFile;
        set => Dialogs.ChosenFile = value;
    }

    /// <summary>A WAV file that the microphone hears whole each time the game records; nil when there is no microphone.</summary>
    public static string? MicrophoneFile
    {
        get => Microphone.File;
        set => Microphone.File = value;
    }

    internal static ScriptedDialogs Dialogs { get; } = new();

    internal static SoundFileMicrophone Microphone { get; } = new();

    /// <summary>Puts a finger down.</summary>
    public static void TouchDown(int finger, float x, float y) =>
        InputQueue.Touch(finger, TouchPhase.Began, new Vector2(x, y));

    /// <summary>Moves a finger that is down.</summary>
    public static void TouchMove(int finger, float x, float y) =>
        InputQueue.Touch(finger, TouchPhase.Moved, new Vector2(x, y));

    /// <summary>Lifts a finger.</summary>
    public static void TouchUp(int finger, float x, float y) =>
        InputQueue.Touch(finger, TouchPhase.Ended, new Vector2(x, y));

    /// <summary>Moves the mouse.</summary>
    public static void MouseMove(float x, float y) => InputQueue.MouseMove(new Vector2(x, y));

    /// <summary>Presses or releases a mouse button: 0 left, 1 right, 2 middle.</summary>
    public static void MouseButton(int button, bool down) => InputQueue.MouseButton((PointerButton)button, down);

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public static void Wheel(float notches) => InputQueue.Wheel(notches);

    /// <summary>Presses or releases a key by its code.</summary>
    public static void Key(int code, bool down) => InputQueue.Key((Key)code, down);

    /// <summary>Types a text.</summary>
    public static void Type(string text) => InputQueue.Text(text);

    /// <summary>Sets the text that an input method is composing.</summary>
    public static void Compose(string text) => InputQueue.Composition(text);

    /// <summary>Sends a message as the host would: a name, "$" and a payload.</summary>
    public static void HostMessage(string message) => Host.Post(message);

    /// <summary>Reports that the game gained or lost the focus.</summary>
    public static void Focus(bool focused) => Application.ReportFocus(focused);

    /// <summary>Reports that the game was paused or resumed.</summary>
    public static void Pause(bool paused) => Application.ReportPause(paused);

    /// <summary>Reports that memory is running out.</summary>
    public static void LowMemory() => Application.ReportLowMemory();

    /// <summary>Changes the size of the picture.</summary>
    public static void Resize(int width, int height) => Screen.ReportSize(width, height);

    internal static void Bind(LuaState state)
    {
        Starts++;
        ScriptBindings.Bind(state);
    }
}
