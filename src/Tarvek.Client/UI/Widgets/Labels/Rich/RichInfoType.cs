namespace Tarvek.Client.UI.Widgets.Labels.Rich;

/// <summary>What a piece of a rich-symbol text is.</summary>
public enum RichInfoType
{
    Invalid = -1,
    Text = 0,

    /// <summary>A link.</summary>
    Select = 1,
    Sprite = 2,
}
