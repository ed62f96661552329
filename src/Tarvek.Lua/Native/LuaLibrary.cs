using System.Runtime.InteropServices;

namespace Tarvek.Lua.Native;

/// <summary>Loads the system's LuaJIT.</summary>
internal static partial class LuaLibrary
{
    public const string FileName = "libluajit-5.1.so.2";

    private const int ResolveNow = 0x2;
    private const int ShareSymbols = 0x100;

    /// <summary>Native Lua modules do not link against the interpreter, so its symbols must be shared.</summary>
    public static void Load(string fileName = FileName)
    {
        if (dlopen(fileName, ResolveNow | ShareSymbols) == 0)
            throw new DllNotFoundException($"LuaJIT ({fileName}) is missing: install the package libluajit-5.1-2.");
    }

    [LibraryImport("libdl.so.2", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dlopen(string fileName, int flags);
}
