using Tarvek.UI.Sprites;

namespace Tarvek.UI.Controls;

/// <summary>How the menu of a popup list is drawn: in plain colours, or with sprites of an atlas tinted by them.</summary>
public sealed record PopupLook
{
    public UIAtlas? Atlas { get; set; }

    public string? BackgroundSprite { get; set; }

    public string? HighlightSprite { get; set; }

    public Color BackgroundColor { get; set; } = new(0.13f, 0.14f, 0.17f);

    public Color HighlightColor { get; set; } = new(0.27f, 0.42f, 0.7f);

    public Color TextColor { get; set; } = Color.White;

    /// <summary>The space on each side of an item's text.</summary>
    public Vector2 Padding { get; set; } = new(12, 8);
}
