namespace Tarvek.UI.Layout;

/// <summary>The way in which a grid fills its lines.</summary>
public enum GridArrangement
{
    /// <summary>Rightward, in rows that stack downward.</summary>
    Horizontal,

    /// <summary>Downward, in columns that stack rightward.</summary>
    Vertical,
}

/// <summary>Places its children at even steps, whatever their sizes.</summary>
public class UIGrid : ChildLayout
{
    /// <summary>Content stores these numbers, which differ from the table's.</summary>
    public enum Sorting
    {
        None = 0,
        Alphabetic = 1,
        Horizontal = 2,
        Vertical = 3,
        Custom = 4,
        Alphabetic1Col = 5,
        Alphabetic2Col = 6,
        Alphabetic3Col = 7,
        Alphabetic4Col = 8,
        SiblingIndex = 9,
    }

    [Authored]
    public GridArrangement Arrangement { get; set; }

    [Authored]
    public Sorting SortBy { get; set; }

    /// <summary>The children in each row or column; 0 puts them all in one.</summary>
    [Authored]
    public int ItemsPerLine { get; set; }

    [Authored]
    public float CellWidth { get; set; } = 200;

    [Authored]
    public float CellHeight { get; set; } = 200;

    private protected override Comparison<Transform>? Order =>
        SortBy switch
        {
            Sorting.None => null,
            Sorting.Alphabetic => ChildOrder.ByName,
            Sorting.Horizontal => ChildOrder.LeftToRight,
            Sorting.Vertical => ChildOrder.TopToBottom,
            Sorting.Alphabetic1Col => ChildOrder.ByNumber(columns: 1, shift: 0),
            Sorting.Alphabetic2Col => ChildOrder.ByNumber(columns: 2, shift: 1),
            Sorting.Alphabetic3Col => ChildOrder.ByNumber(columns: 3, shift: 1),
            Sorting.Alphabetic4Col => ChildOrder.ByNumber(columns: 4, shift: 1, rowsDescend: true),
            Sorting.SiblingIndex => ChildOrder.LastSiblingFirst,
            _ => CustomOrder,
        };

    private protected override void Place(List<Transform> children)
    {
        var perLine = ItemsPerLine > 0 ? Math.Min(ItemsPerLine, children.Count) : children.Count;
        var size = Reach(along: perLine - 1, across: (children.Count - 1) / perLine);
        for (var i = 0; i < children.Count; i++)
        {
            var reach = Reach(along: i % perLine, across: i / perLine);
            Move(children[i], reach with { Y = -reach.Y }, size);
        }
    }

    /// <summary>How far right and down it is to a cell so many steps along its line, so many lines on.</summary>
    private Vector2 Reach(int along, int across) =>
        new Vector2(CellWidth, CellHeight)
        * (Arrangement == GridArrangement.Horizontal ? new Vector2(along, across) : new Vector2(across, along));
}
