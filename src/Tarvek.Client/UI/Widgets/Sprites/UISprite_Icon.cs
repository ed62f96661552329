using Tarvek.Client.Assets;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Sprites;

/// <summary>
/// An atlas sprite that shows an icon by sprite and atlas name. It holds a reference on its icon atlas from
/// <see cref="SetIcon"/> until the next icon, <see cref="UnloadIcon"/> or its destruction, and can keep a fixed width
/// with the picture's proportions.
/// </summary>
public class UISprite_Icon : UISprite
{
    private readonly IconHold hold = new();

    /// <summary>Whether the widget takes the picture's size when the atlas arrives.</summary>
    public bool isSnap;

    /// <summary>The width kept with the picture's proportions; 0 for none.</summary>
    public int _width;

    /// <summary>The icon atlas asked for last; "" for none.</summary>
    public string atlasName => hold.AtlasName;

    /// <summary>Shows <paramref name="newSpriteName"/> of the icon atlas <paramref name="newAtlasName"/>, once it is loaded.</summary>
    public void SetIcon(string? newSpriteName, string? newAtlasName, bool bSnap)
    {
        isSnap = bSnap;
        Atlas = null;
        if (!string.IsNullOrEmpty(newAtlasName))
            SpriteName = newSpriteName ?? "";
        hold.Change(newAtlasName, OnAtlasLoaded);
    }

    /// <summary>Takes the atlas that the icon manager hands over, with the sprite to show instead when that is not "".</summary>
    public void OnAtlasLoaded(UIAtlas? loadedAtlas, string? newSpriteName)
    {
        if (!string.IsNullOrEmpty(newSpriteName))
            SpriteName = newSpriteName;
        Atlas = loadedAtlas;
        if (Atlas is null)
            return;

        if (isSnap)
            MakePixelPerfect();
        else if (_width > 0)
            SetPixelPerfectWidth(_width);
    }

    /// <summary>Gives the atlas back.</summary>
    public void UnloadIcon() => hold.Release();

    /// <summary>Makes the widget <paramref name="width"/> wide, with the height that keeps the picture's proportions.</summary>
    public void SetPixelPerfectWidth(int width)
    {
        _width = width;
        if (Atlas is null)
            return;

        MakePixelPerfect();
        var naturalHeight = Width == 0 ? 0 : width * Height / Width;
        Resize(width, naturalHeight);
    }

    protected override void OnDestroyed()
    {
        hold.Release();
        base.OnDestroyed();
    }
}
