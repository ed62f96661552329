using System.Globalization;

namespace Tarvek.Client;

// Scripts give a colour as a value, as four numbers, as a text or as a packed number. An operation that takes several of
// these forms is written once, for the value, and its other overloads pass through here.
internal sealed partial class UIUtil
{
    /// <summary>The colour of 0xRRGGBBAA, or of 0xRRGGBB for any number up to 0xFFFFFF.</summary>
    public static Color HexToColor(uint hex)
    {
        var rgba = hex > 0xFFFFFF ? hex : hex << 8 | 0xFF;
        return new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }

    /// <summary>The colour of "RRGGBB" or "RRGGBBAA"; raises an error for a text that is shorter or not hexadecimal.</summary>
    public static Color HexToColor(string hex)
    {
        return new Color32(Channel(0), Channel(2), Channel(4), hex.Length == 8 ? Channel(6) : byte.MaxValue);

        byte Channel(int start) =>
            start + 2 <= hex.Length && byte.TryParse(hex.AsSpan(start, 2), NumberStyles.HexNumber, null, out var value)
                ? value
                : throw new FormatException($"\"{hex}\" is not a colour of the form RRGGBB or RRGGBBAA.");
    }
}
