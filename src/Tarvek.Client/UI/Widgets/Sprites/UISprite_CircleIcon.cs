using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Sprites;

/// <summary>A circle sprite that shows an icon by sprite and atlas name, holding a reference on its icon atlas as <see cref="UISprite_Icon"/> does.</summary>
public class UISprite_CircleIcon : UISprite_Circle
{
    private readonly IconHold hold = new();

    /// <summary>Whether the widget takes the picture's size when the atlas arrives.</summary>
    public bool isSnap;

    public string atlasName => hold.AtlasName;

    public void SetIcon(string? newSpriteName, string? newAtlasName, bool bSnap)
    {
        isSnap = bSnap;
        Atlas = null;
        if (!string.IsNullOrEmpty(newAtlasName))
            SpriteName = newSpriteName ?? "";
        hold.Change(newAtlasName, OnAtlasLoaded);
    }

    public void OnAtlasLoaded(UIAtlas? loadedAtlas, string? newSpriteName)
    {
        if (!string.IsNullOrEmpty(newSpriteName))
            SpriteName = newSpriteName;
        Atlas = loadedAtlas;
        if (Atlas is not null && isSnap)
            MakePixelPerfect();
    }

    public void UnloadIcon() => hold.Release();

    protected override void OnDestroyed()
    {
        hold.Release();
        base.OnDestroyed();
    }
}
