/*
 * Turns outline font files into DynamicFont assets, chosen by extension.
 */
using Tarvek.Engine.Content;

namespace Tarvek.UI.Text.Fonts;

internal sealed class DynamicFontImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".ttf", ".ttc", ".otf"];

    /// <summary>
    /// Read returns null for bytes it cannot parse, so the import throws instead of yielding null.
    /// </summary>
    public override Asset Import(ContentFile file) =>
        DynamicFont.Read(file.Bytes) ?? throw file.Error("this is no font");
}
