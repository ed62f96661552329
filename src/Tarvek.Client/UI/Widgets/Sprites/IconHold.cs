using Tarvek.Client.Assets;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Sprites;

/// <summary>
/// The one icon atlas that an icon widget holds. It gives back only a reference that the icon manager counted (the
/// stand-in atlas of an icon that is not downloaded counts none), and passes on only the arrival of the atlas that was
/// asked for last.
/// </summary>
internal sealed class IconHold
{
    /// <summary>The atlas asked for last; "" for none.</summary>
    public string AtlasName { get; private set; } = "";

    /// <summary>The atlas on which the manager counts a reference of ours; "" for none.</summary>
    private string counted = "";

    /// <summary>Asks for <paramref name="atlasName"/>, then gives the previous atlas back, so that one atlas never drops to no users.</summary>
    public void Change(string? atlasName, Action<UIAtlas?, string> arrived)
    {
        var previous = counted;
        AtlasName = atlasName ?? "";
        counted = "";
        if (AtlasName != "")
            Request(AtlasName, arrived);
        if (previous != "")
            IconManager.Instance.UnloadIcon(previous);
    }

    public void Release()
    {
        if (counted != "")
            IconManager.Instance.UnloadIcon(counted);
        (AtlasName, counted) = ("", "");
    }

    private void Request(string atlasName, Action<UIAtlas?, string> arrived)
    {
        var answeredAtOnce = false;
        var asking = true;
        IconManager.Instance.LoadIcon(
            atlasName,
            (atlas, spriteName) =>
            {
                answeredAtOnce = asking;
                if (atlasName == AtlasName)
                    arrived(atlas, spriteName);
            }
        );
        asking = false;

        // Only the stand-in for an atlas that is not here is answered at once without the atlas being loaded.
        var standIn = answeredAtOnce && IconManager.Instance.GetAtlas(atlasName) is null;
        if (!standIn)
            counted = atlasName;
    }
}
