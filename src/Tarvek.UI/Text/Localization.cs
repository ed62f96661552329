using Tarvek.Engine.Content;

namespace Tarvek.UI.Text;

/// <summary>
/// Looks texts up by key in the table of the current language: the built-in asset "Localization/" + language, a file that
/// ends in ".strings.json".
/// </summary>
public static class Localization
{
    private static StringTable? table;

    public static string Language
    {
        get;
        set => (field, table) = (value, null);
    } = "English";

    /// <summary>The text for a key; the key itself when the language has none.</summary>
    public static string Get(string key)
    {
        table = table.OrNull() ?? BuiltInAssets.Load<StringTable>($"Localization/{Language}");
        return table?.Texts.GetValueOrDefault(key) ?? key;
    }

    private sealed class StringTable(Dictionary<string, string> texts) : Asset
    {
        public Dictionary<string, string> Texts => texts;
    }

    private sealed class StringTableImporter : AssetImporter
    {
        public override string[] Extensions { get; } = [".strings.json"];

        public override Asset Import(ContentFile file) =>
            new StringTable(file.ReadJson().Read<Dictionary<string, string>>());
    }
}
