/*
 * Registers the `.font.json` ending with the JSON importer, which yields a BitmapFont.
 */
using Tarvek.Engine.Content;

namespace Tarvek.UI.Text.Fonts;

internal sealed class BitmapFontImporter() : JsonAssetImporter<BitmapFont>(".font.json");
