/*
 * Feeds made-up SDL events to the window and reads what the engine's input and application state
 * make of them. Tests go through Send, which queues the events, pumps the window and runs a frame,
 * in that order. The state is shared by the process, so tests also release the fingers they put
 * down and clear the text area they set.
 */
using SDL;
using Tarvek.Desktop.Windowing;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using static SDL.SDL_EventType;
using static SDL.SDL3;
using Pointer = Tarvek.Engine.Input.Pointer;

namespace Tarvek.Desktop.Tests.Windowing;

public sealed unsafe class WindowTests : GraphicsTest
{
    /// <summary>
    /// Takes in events left from opening the window, so they do not mix with those a test sends.
    /// </summary>
    public WindowTests() => Window.PumpEvents();

    [Fact]
    public void FingersTakeTheLowestFreeNumberAndCountFromTheBottom()
    {
        // 900 takes number 0 and 901 number 1. Lifting 900 frees 0, which 902 then gets although
        // 901 is still down.
        Send(Finger(SDL_EVENT_FINGER_DOWN, 900), Finger(SDL_EVENT_FINGER_DOWN, 901));
        Send(Finger(SDL_EVENT_FINGER_UP, 900));
        Send(Finger(SDL_EVENT_FINGER_DOWN, 902));

        // 901 went down in an earlier Send, so 902 is the one touch still in its first phase.
        var began = Assert.Single(Pointer.Touches.ToArray(), touch => touch.Phase == TouchPhase.Began);
        // SDL measures y from the top and the engine from the bottom: 0.25 becomes 0.75.
        Assert.Equal((0, Screen.Size * new Vector2(0.5f, 0.75f)), (began.Finger, began.Position));
        Send(Finger(SDL_EVENT_FINGER_UP, 901), Finger(SDL_EVENT_FINGER_CANCELED, 902));

        static SDL_Event Finger(SDL_EventType type, ulong id) =>
            new()
            {
                tfinger = new()
                {
                    type = type,
                    fingerID = (SDL_FingerID)id,
                    x = 0.5f,
                    y = 0.25f,
                },
            };
    }

    [Fact]
    public void LosingTheFocusLetsGoOfKeysMinimisingPausesAndClosingQuits()
    {
        Send(
            new SDL_Event
            {
                key = new()
                {
                    type = SDL_EVENT_KEY_DOWN,
                    key = SDL_Keycode.SDLK_F3,
                    down = true,
                },
            }
        );
        Assert.True(Keyboard.IsHeld(Key.F3));

        Send(Plain(SDL_EVENT_WINDOW_FOCUS_LOST), Plain(SDL_EVENT_WINDOW_MINIMIZED));
        // F3 was never released by an event, so losing the focus alone must have let go of it.
        Assert.Equal((false, false, true), (Keyboard.IsHeld(Key.F3), Application.IsFocused, Application.IsPaused));

        Send(Plain(SDL_EVENT_WINDOW_RESTORED), Plain(SDL_EVENT_WINDOW_FOCUS_GAINED));
        Assert.Equal((true, false), (Application.IsFocused, Application.IsPaused));

        // Only the command's own loop reads the request, so it does not end this process.
        Send(Plain(SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        Assert.Equal(0, Application.QuitStatus);

        static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };
    }

    [Fact]
    public void TextInputFollowsTheEntryArea()
    {
        Keyboard.TextEntryArea = new Rect(10, 20, 100, 30);
        // With no events this still pumps and runs a frame, which carries the new area to SDL.
        Send();
        SDL_Rect area;
        SDL_GetTextInputArea(Window.Handle, &area, null);
        // The area's top edge is 20 + 30 = 50 above the bottom, and SDL counts down from the top,
        // hence the height less 50.
        Assert.Equal((true, Screen.Height - 50), ((bool)SDL_TextInputActive(Window.Handle), area.y));

        Keyboard.TextEntryArea = null;
        Send();
        Assert.False(SDL_TextInputActive(Window.Handle));
    }

    [Fact]
    public void AnInputMethodComposesUntilItCommitsItsText()
    {
        // The events hold raw pointers to these zero-terminated bytes, so the sends must stay
        // inside the block that pins them.
        fixed (
            byte* composing = "にほ\0"u8,
                committed = "日本\0"u8
        )
        {
            Send(
                new SDL_Event
                {
                    edit = new() { type = SDL_EVENT_TEXT_EDITING, text = composing },
                }
            );
            Assert.Equal("にほ", Keyboard.Composition);

            Send(
                new SDL_Event
                {
                    text = new() { type = SDL_EVENT_TEXT_INPUT, text = committed },
                }
            );
            Assert.Equal("", Keyboard.Composition);
            Assert.Equal("日本", Assert.Single(Keyboard.Typed.ToArray()).Text);
        }
    }

    private static void Send(params SDL_Event[] events)
    {
        // SDL copies the event into its queue, so the address of a loop variable is enough.
        foreach (var each in events)
            SDL_PushEvent(&each);
        Window.PumpEvents();
        RunFrames();
    }
}
