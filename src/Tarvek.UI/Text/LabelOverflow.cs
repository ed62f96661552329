namespace Tarvek.UI.Text;

/// <summary>What a label does about a text that is larger than it.</summary>
public enum LabelOverflow
{
    /// <summary>The text is set in smaller type.</summary>
    Shrink = 0,

    /// <summary>What finds no room is left out.</summary>
    Clamp = 1,

    /// <summary>The label takes the size of its text, which is broken only at line feeds.</summary>
    ResizeFreely = 2,

    /// <summary>The label keeps its width and takes the height of its text.</summary>
    ResizeHeight = 3,
}
