using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Client.Assets.Versions;

/// <summary>A version list: every bundle of a game at one patch.</summary>
[ScriptClass]
internal sealed class AssetsXml
{
    /// <summary>The name of the bundle that holds a list, and of its file on the patch server.</summary>
    internal const string BundleName = "assetversion";

    /// <summary>The name of the text asset in that bundle.</summary>
    internal const string AssetName = "AssetVersion";

    /// <summary>The game's major version.</summary>
    public int Major;

    /// <summary>The game's minor version.</summary>
    public int Minor;

    internal Dictionary<string, AssetsData> AssetsList { get; } = [];

    /// <summary>Reads a whole list in place of the present entries; false when the text is none.</summary>
    public bool Parse(string data)
    {
        AssetsList.Clear();
        if (data.Split('#') is not [var major, var minor, .. var entries])
            return false;

        (Major, Minor) = (AssetsData.ReadNumber(major), AssetsData.ReadNumber(minor));
        foreach (var text in entries)
        {
            var entry = new AssetsData();
            if (entry.Parse(text))
                SetForUpdate(entry);
        }
        return true;
    }

    /// <summary>The text of the whole list.</summary>
    public override string ToString() =>
        $"{Major}#{Minor}#{string.Join('\n', AssetsList.Values.Select(entry => $"{entry}#"))}";

    internal AssetsData? GetData(string name) => AssetsList.GetValueOrDefault(name);

    internal int GetVesion(string name) => GetData(name)?.Version ?? 0;

    internal void SetForUpdate(AssetsData data) => AssetsList[data.Name] = data;

    /// <summary>Takes the list out of its bundle, which it closes. Null when there is no bundle, or no sound list in it.</summary>
    internal static AssetsXml? TakeFrom(Bundle? bundle)
    {
        var text = bundle?.Assets.Load<TextAsset>(AssetName)?.Text;
        bundle?.Unload(destroyAssets: true);
        try
        {
            var list = new AssetsXml();
            return text is not null && list.Parse(text) ? list : null;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            return null;
        }
    }
}
