/*
 * Sorts each SDL event that the window polls into player input for InputQueue, news for
 * Application, or a fresh measurement of the window. Handle deals with input itself and leaves the
 * rest to HandleLifeCycle, which ignores types it does not list. Positions are turned from SDL's,
 * counted down from the top, into the engine's, counted up from the bottom. Only the finger table
 * lasts between events, so touches must be handled in the order they came.
 */
using SDL;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using static SDL.SDL_EventType;

namespace Tarvek.Desktop.Windowing;

/// <summary>Turns SDL's events into the engine's reports.</summary>
internal sealed class WindowEvents(Window window)
{
    // A finger's number is its place here; SDL's own ids are large and never reused.
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A key without an engine code fails the guard and ends up ignored in HandleLifeCycle.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Translate(e.key.key) is var key and not Key.None:
                InputQueue.Key(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputQueue.Composition(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when Translate(e.button.Button) is { } button:
                // The pointer moves first, so that the press or release counts at its own
                // position, not at that of the last motion.
                MoveMouse(e.button.x, e.button.y);
                InputQueue.MouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, TouchPhase.Canceled);
                break;
            default:
                HandleLifeCycle(e.Type);
                break;
        }
    }

    private static PointerButton? Translate(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };

    private void HandleLifeCycle(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.ReportFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A release made while another window has the focus need not arrive here, so held
                // input is let go now.
                InputQueue.ReleaseAll();
                Application.ReportFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Application.ReportPause(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.ReportPause(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.ReportMetrics();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Application.ReportLowMemory();
                break;
        }
    }

    /// <summary>
    /// With a density of 2 and a screen 1200 high, SDL's (50, 100) becomes (100, 1000).
    /// </summary>
    private void MoveMouse(float x, float y) =>
        InputQueue.MouseMove(new Vector2(x * window.PixelDensity, Screen.Height - y * window.PixelDensity));

    private void Touch(in SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // A new finger takes the first free place; others are found by id. If fingers 0 and 1 are
        // down and 0 lifts, the next to land becomes 0 while 1 keeps its number. An eleventh
        // finger finds no place, so its later events are dropped too.
        var finger = Array.IndexOf(fingers, phase == TouchPhase.Began ? null : touch.fingerID);
        if (finger < 0)
            return;

        fingers[finger] = phase is TouchPhase.Ended or TouchPhase.Canceled ? null : touch.fingerID;
        // SDL gives touches as fractions of the window, so pixel density plays no part: y 0.25 on
        // a height of 800 becomes 600.
        InputQueue.Touch(finger, phase, new Vector2(touch.x, 1 - touch.y) * Screen.Size);
    }
}
