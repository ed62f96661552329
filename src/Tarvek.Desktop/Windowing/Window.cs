using SDL;
using Silk.NET.OpenGL;
using Tarvek.Desktop.Graphics;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Devices;
using static SDL.SDL3;

namespace Tarvek.Desktop.Windowing;

/// <summary>
/// The game's window. While it is open it is the engine's graphics device and clipboard and its source of input. Each
/// frame is <see cref="PumpEvents"/>, the game loop, then <see cref="Present"/>, all on the thread that opened it.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    private const float PlainDpi = 96;

    private readonly SDL_GLContextState* context;
    private readonly WindowEvents events;
    private readonly IClipboard earlierClipboard = Clipboard.Device;
    private Rect? textEntryArea;
    private bool keptAwake;

    private Window(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
        events = new WindowEvents(this);
        Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Attach();
        ReportMetrics();
        SDL_EnableScreenSaver();
    }

    /// <summary>The display's frames a second; 60 when it does not say.</summary>
    public float RefreshRate =>
        DisplayMode is var mode && mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;

    internal SDL_Window* Handle { get; }

    internal GlDevice Device { get; }

    /// <summary>Pixels for each of the units that the system places the window and the pointer in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle) is var density and > 0 ? density : 1;

    private SDL_DisplayMode* DisplayMode => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));

    /// <param name="offscreen">Draws without showing anything, and needs no display.</param>
    /// <exception cref="UserErrorException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open(
        string title,
        int width = Screen.DefaultWidth,
        int height = Screen.DefaultHeight,
        bool offscreen = false
    )
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        // The game is drawn into a texture; the window only ever takes a copy of its colours.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var handle = SDL_CreateWindow(title, width, height, flags);
        var context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context != null)
            return new Window(handle, context);

        var reason = SDL_GetError();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new UserErrorException($"OpenGL 3.3 is not available: {reason}");
    }

    /// <summary>Chooses whether <see cref="Present"/> waits for the display.</summary>
    /// <returns>Whether the driver agreed.</returns>
    public bool SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    /// <summary>Reports what happened to the window and what the player did since the last call.</summary>
    public void PumpEvents()
    {
        FollowTextEntry();
        FollowKeepAwake();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            events.Handle(next);
    }

    /// <summary>Shows what the cameras have drawn.</summary>
    public void Present()
    {
        var (width, height) = PixelSize();
        Device.Show(Drawing.ScreenImage, width, height);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Makes this the engine's window, on the calling thread. Opening does so.</summary>
    public void Attach()
    {
        SDL_GL_MakeCurrent(Handle, context);
        Drawing.Device = Device;
        Clipboard.Device = new SystemClipboard();
    }

    /// <summary>Leaves the engine without a window, and this one free to be attached on any thread.</summary>
    public void Detach()
    {
        SDL_GL_MakeCurrent(Handle, null);
        Drawing.Device = new NullGraphicsDevice();
        Clipboard.Device = earlierClipboard;
    }

    public void Dispose()
    {
        Detach();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ReportMetrics()
    {
        Screen.Dpi = PlainDpi * MathF.Max(SDL_GetWindowDisplayScale(Handle), 1);
        if (DisplayMode is var mode && mode != null)
            Screen.DisplaySize = ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

        var (width, height) = PixelSize();
        Screen.ReportSize(width, height);
    }

    private static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        // Probing for a Wayland that is not there prints an error of its own.
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // The engine makes fingers of mouse buttons and buttons of fingers itself, and its text fields show what is being composed.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new UserErrorException($"There is no display to open a window on: {SDL_GetError()}");
    }

    private (int Width, int Height) PixelSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        return (width, height);
    }

    private void FollowTextEntry()
    {
        if (textEntryArea == Keyboard.TextEntryArea)
            return;

        textEntryArea = Keyboard.TextEntryArea;
        if (textEntryArea is not { } area)
        {
            SDL_StopTextInput(Handle);
            InputQueue.Composition("");
            return;
        }

        var (corner, size) = (new Vector2(area.X, Screen.Height - area.YMax) / PixelDensity, area.Size / PixelDensity);
        var rect = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(Handle, &rect, 0);
        SDL_StartTextInput(Handle);
    }

    private void FollowKeepAwake()
    {
        if (keptAwake == Screen.KeepAwake)
            return;

        keptAwake = Screen.KeepAwake;
        _ = keptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
