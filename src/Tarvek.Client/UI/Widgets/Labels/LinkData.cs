using System.Globalization;

namespace Tarvek.Client.UI.Widgets.Labels;

/// <summary>The data of a clicked link: a type number, "/", a, "_", b. Other players write it, so any other shape is refused, not thrown on.</summary>
internal static class LinkData
{
    /// <summary>Reads the type, a and b (a again when there is no b); false for data of another shape.</summary>
    public static bool TryRead(string? data, out int type, out string a, out string b)
    {
        (type, a, b) = (0, "", "");
        var parts = data?.Split('/');
        if (parts is not { Length: >= 2 })
            return false;
        if (!int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out type))
            return false;

        var pieces = parts[1].Split('_');
        (a, b) = (pieces[0], pieces.Length >= 2 ? pieces[1] : pieces[0]);
        return true;
    }
}
