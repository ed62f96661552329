namespace Tarvek.UI.Layout;

/// <summary>One of the nine named points of a rectangle.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class PivotExtensions
{
    extension(Pivot pivot)
    {
        /// <summary>Where the point lies, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Fraction =>
            pivot is >= Pivot.TopLeft and <= Pivot.BottomRight
                ? new Vector2((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f)
                : new Vector2(0.5f);
    }
}
