using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Sprites;

/// <summary>Shows one picture of an atlas. Without an atlas, or with a name that it lacks, it draws nothing.</summary>
public class UISprite : UIBasicSprite
{
    /// <summary>Pulls every edge of the picture one pixel in, so that its neighbours in the atlas cannot bleed into it.</summary>
    [Authored]
    internal bool isCutEdge;

    /// <summary>The atlas that holds the picture.</summary>
    [Authored]
    public UIAtlas? Atlas
    {
        get => field.OrNull();
        set
        {
            if (Change(ref field, value))
                Entry = null;
        }
    }

    /// <summary>The picture's name in the atlas.</summary>
    [Authored]
    public string SpriteName
    {
        get;
        set
        {
            if (Change(ref field, value ?? ""))
                Entry = null;
        }
    } = "";

    /// <summary>Where the atlas keeps the picture; null when it has none of that name.</summary>
    public SpriteEntry? Entry
    {
        get => field ??= Atlas?.Find(SpriteName);
        private set;
    }

    /// <summary>The sprite's own material, or else the atlas's.</summary>
    public override Material? material
    {
        get => base.material ?? Atlas?.SpriteMaterial;
        set => base.material = value;
    }

    public override Texture? MainTexture => Atlas?.Texture.OrNull();

    public override Insets Border => Entry?.Border ?? default;

    public override bool premultipliedAlpha => Atlas is { Premultiplied: true };

    public override float pixelSize => Atlas?.PixelSize ?? 1;

    public override Insets padding => Entry?.Padding ?? default;

    protected override Vector2 PictureSize =>
        Entry is { } entry ? new Vector2(entry.Width, entry.Height) + entry.Padding.Total : default;

    protected override void OnFill(WidgetGeometry geometry)
    {
        if (MainTexture is not { } texture || Entry is not { } entry)
            return;

        var outer = new Rect(entry.X, texture.Height - entry.Y - entry.Height, entry.Width, entry.Height);
        if (isCutEdge)
            outer = new Insets(1, 1, 1, 1).Shrink(outer);
        Fill(ToUV(outer, texture), ToUV(entry.Border.Shrink(outer), texture));
    }

    private static Rect ToUV(Rect pixels, Texture texture) =>
        new(
            pixels.X / texture.Width,
            pixels.Y / texture.Height,
            pixels.Width / texture.Width,
            pixels.Height / texture.Height
        );
}
