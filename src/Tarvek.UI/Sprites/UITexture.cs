using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Sprites;

/// <summary>Shows a texture, or a part of one, that is in no atlas: a backdrop, a portrait, what a camera has drawn.</summary>
public class UITexture : UIBasicSprite
{
    /// <summary>Whether a backdrop made for the standard screen size is enlarged, at first, for a root that is larger.</summary>
    [Authored]
    public bool mFullFill;

    /// <summary>What is shown; without one, the material's texture.</summary>
    [Authored]
    public Texture? Texture
    {
        get => field.OrNull();
        set => Change(ref field, value);
    }

    /// <summary>The part of the texture that shows, in fractions from its bottom left.</summary>
    [Authored]
    public Rect UVRect
    {
        get;
        set => Change(ref field, value);
    } = Rect.Unit;

    /// <summary>The frame that is not stretched when the texture is sliced, in its pixels.</summary>
    [Authored]
    public Insets SliceBorder
    {
        get;
        set => Change(ref field, value);
    }

    public override Texture? MainTexture => Texture ?? base.MainTexture;

    public override Insets Border => SliceBorder;

    protected override Vector2 PictureSize =>
        MainTexture is { } texture ? texture.Size * Vector2.Abs(UVRect.Size) : default;

    protected override void OnFirstFrame()
    {
        if (mFullFill && Root is { ManualWidth: > Screen.DefaultWidth, ManualHeight: > Screen.DefaultHeight } root)
            Transform.LocalScale *= new Vector3(
                root.ManualWidth / (float)Screen.DefaultWidth,
                root.ManualHeight / (float)Screen.DefaultHeight,
                1
            );
    }

    protected override void OnFill(WidgetGeometry geometry)
    {
        if (MainTexture is not { } texture)
            return;

        var (left, bottom, right, top) = SliceBorder;
        var border = new Insets(
            left / texture.Width,
            bottom / texture.Height,
            right / texture.Width,
            top / texture.Height
        );
        Fill(UVRect, border.Shrink(UVRect));
    }
}
