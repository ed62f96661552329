using System.Runtime.InteropServices;

namespace Tarvek.Client.Device.Photos;

/// <summary>
/// What an open-file dialog is asked and answers, in the layout of the desktop's common dialog record: the host fills
/// <see cref="file"/> with the chosen path. Several texts may hold NUL characters, as that record's do.
/// </summary>
[StructLayout(LayoutKind.Sequential, CharSet = CharSet.Unicode)]
public sealed class OpenFileName
{
    public int structSize;
    public nint dlgOwner;
    public nint instance;

    /// <summary>Pairs of a display text and its patterns ("*.jpg;*.png"), each followed by a NUL.</summary>
    public string filter = "";
    public string? customFilter;
    public int maxCustFilter;
    public int filterIndex;

    /// <summary>The chosen path, or with several chosen the folder followed by NUL-separated names.</summary>
    public string file = "";
    public int maxFile;
    public string fileTitle = "";
    public int maxFileTitle;
    public string initialDir = "";
    public string title = "";
    public int flags;
    public short fileOffset;
    public short fileExtension;
    public string defExt = "";
    public nint custData;
    public nint hook;
    public string? templateName;
    public nint reservedPtr;
    public int reservedInt;
    public int flagsEx;
}
