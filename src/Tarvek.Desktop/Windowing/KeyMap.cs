using SDL;
using Tarvek.Engine.Input;
using static SDL.SDL_Keycode;

namespace Tarvek.Desktop.Windowing;

/// <summary>SDL's key codes as the engine's.</summary>
internal static class KeyMap
{
    /// <summary>The key, or <see cref="Key.None"/> for one that the engine has no code for.</summary>
    public static Key Translate(SDL_Keycode code) =>
        code switch
        {
            <= SDLK_DELETE => (Key)code,
            >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
            SDLK_KP_ENTER => Key.KeypadEnter,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_RIGHT => Key.Right,
            SDLK_LEFT => Key.Left,
            SDLK_INSERT => Key.Insert,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_RSHIFT => Key.RightShift,
            SDLK_LSHIFT => Key.LeftShift,
            SDLK_RCTRL => Key.RightControl,
            SDLK_LCTRL => Key.LeftControl,
            SDLK_RALT => Key.RightAlt,
            SDLK_LALT => Key.LeftAlt,
            SDLK_AC_BACK => Key.Escape,
            _ => Key.None,
        };
}
