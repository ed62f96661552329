using Tarvek.UI.Sprites;

namespace Tarvek.UI.Layout;

/// <summary>Places its children in rows and columns, each as large as the largest of the children in it.</summary>
public sealed class UITable : ChildLayout
{
    /// <summary>Content stores these numbers, which differ from the grid's.</summary>
    public enum Sorting
    {
        None = 0,
        Alphabetic = 1,
        Horizontal = 2,
        Vertical = 3,
        Custom = 4,
        SiblingIndex = 5,
        Alphabetic1Col = 6,
        Alphabetic2Col = 7,
        Alphabetic3Col = 8,
        Alphabetic4Col = 9,
    }

    [Authored]
    public Sorting SortBy { get; set; }

    /// <summary>The children in each row; 0 puts them all in one.</summary>
    [Authored]
    public int Columns { get; set; }

    /// <summary>The space on each side of every cell.</summary>
    [Authored]
    public Vector2 Padding { get; set; }

    /// <summary>Where a child stands in a cell that is larger than it.</summary>
    [Authored]
    public Pivot CellAlignment { get; set; } = Pivot.TopLeft;

    /// <summary>Whether only sprites count towards the size of a child.</summary>
    [Authored]
    public bool spriteOnly { get; set; }

    /// <summary>Whether only a child's own widget counts, and not those of its descendants.</summary>
    [Authored]
    public bool childOnly { get; set; }

    private protected override Comparison<Transform>? Order =>
        SortBy switch
        {
            Sorting.None => null,
            Sorting.Alphabetic => ChildOrder.ByName,
            Sorting.Horizontal => ChildOrder.LeftToRight,
            Sorting.Vertical => ChildOrder.TopToBottom,
            Sorting.SiblingIndex => ChildOrder.LastSiblingFirst,
            Sorting.Alphabetic1Col => ChildOrder.ByNumber(columns: 1, shift: -1),
            Sorting.Alphabetic2Col => ChildOrder.ByNumber(columns: 2, shift: -1, rowsDescend: true),
            Sorting.Alphabetic3Col => ChildOrder.ByNumber(columns: 3, shift: -1, rowsDescend: true),
            Sorting.Alphabetic4Col => ChildOrder.ByNumber(columns: 4, shift: -1, rowsDescend: true),
            _ => CustomOrder,
        };

    private protected override void Place(List<Transform> children)
    {
        using var extentLoan = PooledList<Rect>.Borrow(out var extents);
        foreach (var child in children)
            extents.Add(Measure(child));

        var columns = Columns > 0 ? Math.Min(Columns, children.Count) : children.Count;
        using var leftLoan = PooledList<float>.Borrow(out var lefts);
        using var topLoan = PooledList<float>.Borrow(out var tops);
        FindEdges(extents, columns, lefts, tops);

        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cell = Rect.FromEdges(lefts[column], -tops[row + 1], lefts[column + 1], -tops[row]);
            var inner = new Insets(Padding.X, Padding.Y, Padding.X, Padding.Y).Shrink(cell);
            var place = inner.PointAt(CellAlignment.Fraction) - extents[i].PointAt(CellAlignment.Fraction);
            Move(children[i], place, new Vector2(lefts[^1], tops[^1]));
        }
    }

    /// <summary>The area that a child's widgets cover around its position.</summary>
    private Rect Measure(Transform child)
    {
        Predicate<UIWidget>? filter = spriteOnly ? static widget => widget is UISprite : null;
        var own = WidgetBounds.Of(child, child, IncludesInactive, includeChildren: !childOnly, filter);
        return own.AsRect.Transformed(Matrix4x4.FromPose(Vector3.Zero, child.LocalRotation, child.LocalScale));
    }

    /// <summary>Lists how far right each column begins and how far down each row does, and where the last ones end.</summary>
    private void FindEdges(List<Rect> extents, int columns, List<float> lefts, List<float> tops)
    {
        lefts.Add(0);
        for (var column = 0; column < columns; column++)
        {
            var widest = 0f;
            for (var i = column; i < extents.Count; i += columns)
                widest = MathF.Max(widest, extents[i].Width);
            lefts.Add(lefts[^1] + widest + 2 * Padding.X);
        }

        tops.Add(0);
        for (var first = 0; first < extents.Count; first += columns)
        {
            var tallest = 0f;
            for (var i = first; i < Math.Min(first + columns, extents.Count); i++)
                tallest = MathF.Max(tallest, extents[i].Height);
            tops.Add(tops[^1] + tallest + 2 * Padding.Y);
        }
    }
}
