using System.Globalization;

namespace Tarvek.Client.Assets.Versions;

/// <summary>One bundle of a version list.</summary>
internal sealed class AssetsData
{
    public string Name = "";

    /// <summary>The patch that built it.</summary>
    public int Version;

    /// <summary>0 for the package's copy; the version of a downloaded copy; or minus the version that is queued for download.</summary>
    public int LocalVersion;

    /// <summary>The file's length in bytes.</summary>
    public int Size;

    /// <summary>The download group, from 1.</summary>
    public int pkg;

    /// <summary>Reads "name&amp;version&amp;size&amp;group"; false when fields are missing.</summary>
    /// <exception cref="FormatException">A number is malformed.</exception>
    public bool Parse(string data)
    {
        if (data.Trim().Split('&') is not [var name, var version, var size, var group, ..])
            return false;

        (Name, Version, Size, pkg) = (name, ReadNumber(version), ReadNumber(size), ReadNumber(group));
        return true;
    }

    public override string ToString() => FormattableString.Invariant($"{Name}&{Version}&{Size}&{pkg}");

    internal static int ReadNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
