using System.Runtime.InteropServices;

namespace Tarvek.Testing.Games;

/// <summary>
/// The message by which a window manager asks a window to close when its close button is pressed. A virtual desktop
/// has no window manager, and xdotool cannot send the message, so it is sent through Xlib.
/// </summary>
internal static partial class CloseRequest
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int NoEventMask = 0;

    // The message's data are read as longs.
    private const int LongData = 32;

    public static void Send(string display, nuint window)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"The X server {display} could not be reached.");
        try
        {
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Display = connection,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = LongData,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            Assert.NotEqual(0, XSendEvent(connection, window, propagate: 0, NoEventMask, ref request));
        }
        finally
        {
            // Closing the connection sends what is still queued.
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>Xlib's client message, laid out as on a 64-bit machine, the size of any X event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(24)]
        public nint Display;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>The first long of the message: which of the window's protocols it is.</summary>
        [FieldOffset(56)]
        public nuint Protocol;
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(
        nint display,
        nuint window,
        int propagate,
        nint eventMask,
        ref ClientMessageEvent message
    );

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
