/*
 * Checks the order in which UIGrid and UITable take their children and the positions they give
 * them. Children are created under one parent in the order of their names in the test data, so
 * that order is also their sibling order. Positions change in a frame after RepositionNow, or at
 * once through Reposition.
 */
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Layout;

public sealed class ChildLayoutTests : EngineTest
{
    private readonly SceneObject parent = new();

    /// <summary>
    /// Alphabetic compares text, so "10" comes before "2". Alphabetic1Col compares numbers by value
    /// and puts other names after them in child order. SiblingIndex runs from the last child to the
    /// first, and Custom, with no comparison set here, goes by name.
    /// </summary>
    [Theory]
    [InlineData(UIGrid.Sorting.None, "b a c", "b a c")]
    [InlineData(UIGrid.Sorting.Alphabetic, "2 10 1", "1 10 2")]
    [InlineData(UIGrid.Sorting.Custom, "b a c", "a b c")]
    [InlineData(UIGrid.Sorting.SiblingIndex, "b a c", "c a b")]
    [InlineData(UIGrid.Sorting.Alphabetic1Col, "z 10 a 2", "2 10 z a")]
    [InlineData(UIGrid.Sorting.Alphabetic2Col, "5 4 3 2 1 0", "0 1 2 3 4 5")]
    [InlineData(UIGrid.Sorting.Alphabetic4Col, "x 0 1 2 3 4 5", "3 4 5 0 1 2 x")]
    public void AGridSortsItsChildren(UIGrid.Sorting sorting, string names, string expected) =>
        Assert.Equal(expected, Sorted(new UIGrid { SortBy = sorting }, names));

    [Fact]
    public void ATableOfNumberedChildrenPutsTheLastRowFirst() =>
        Assert.Equal("5 6 3 4 1 2", Sorted(new UITable { SortBy = UITable.Sorting.Alphabetic2Col }, "1 2 3 4 5 6"));

    [Fact]
    public void AGridFillsItsLinesAroundItsPivotAndClosesGapsWhenAsked()
    {
        var grid = parent.Add(
            new UIGrid
            {
                ItemsPerLine = 2,
                CellWidth = 40,
                CellHeight = 30,
                Pivot = Pivot.Top,
            }
        );
        Transform[] cells = [Child(), Child(), Child()];
        RunFrames();
        Assert.Equal([new(-20, 0), new(20, 0), new Vector2(-20, -30)], cells.Select(cell => cell.LocalPosition.XY));

        cells[0].SceneObject.SetActive(false);
        grid.RepositionNow = true;
        // RepositionNow only asks for a layout; the cell stays where it was until the next frame.
        Assert.Equal(-30, cells[2].LocalPosition.Y);
        RunFrames();
        Assert.Equal(new Vector3(20, 0, 0), cells[2].LocalPosition);
    }

    /// <summary>
    /// The caption makes the first column 80 wide, or 90 with padding on both sides. It is neither
    /// a sprite nor a direct child, so either switch leaves it out and the column is 40 + 10 = 50.
    /// </summary>
    [Theory]
    [InlineData(false, false, 90)]
    [InlineData(true, false, 50)]
    [InlineData(false, true, 50)]
    public void ATableMakesEachColumnAsWideAsItsWidestCell(bool spriteOnly, bool childOnly, float secondColumn)
    {
        var table = parent.Add(
            new UITable
            {
                Columns = 2,
                Padding = new(5),
                spriteOnly = spriteOnly,
                childOnly = childOnly,
            }
        );
        UISprite[] cells = [Cell(20, 10), Cell(20, 30), Cell(40, 10)];
        new SceneObject("Caption", cells[2].Transform).Add(new UIWidget { Width = 80, Height = 10 });

        table.Reposition();

        Assert.Equal(new Rect(5, -15, 20, 10), cells[0].RectIn(parent.Transform));
        Assert.Equal(new Rect(secondColumn + 5, -35, 20, 30), cells[1].RectIn(parent.Transform));
        // The first row is as high as its tallest cell, 30 + 10 = 40, and 5 of padding follows.
        Assert.Equal(-45, cells[2].RectIn(parent.Transform).YMax);
    }

    private Transform Child(string name = "Cell") => new SceneObject(name, parent.Transform).Transform;

    private UISprite Cell(int width, int height) =>
        Child().SceneObject.Add(new UISprite { Width = width, Height = height });

    private string Sorted(ChildLayout layout, string names)
    {
        foreach (var name in names.Split(' '))
            Child(name);
        return string.Join(' ', parent.Add(layout).GetChildList().Select(child => child.Name));
    }
}
