using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvek.Desktop.Sound;

/// <summary>
/// Keeps the system's sound library from printing its complaints on a machine without a sound device. SDL's error says
/// the same in one line, which the game logs.
/// </summary>
internal static unsafe class AlsaComplaints
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        // The library stays loaded, so that SDL opens the same one and the handler holds.
        if (
            !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
            &Ignore
        );
    }

    // The library passes a format and then its values, which a handler that prints nothing need not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
