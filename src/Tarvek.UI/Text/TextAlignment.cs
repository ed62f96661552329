namespace Tarvek.UI.Text;

/// <summary>Where the lines of a label stand when they are shorter than it.</summary>
public enum TextAlignment
{
    /// <summary>On the side of the label's pivot.</summary>
    Automatic = 0,
    Left = 1,
    Center = 2,
    Right = 3,
}
