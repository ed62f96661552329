namespace Tarvek.UI.Text.Fonts;

/// <summary>Finds room for rectangles in a square, on shelves of like height. The square may grow without moving them.</summary>
internal sealed class ShelfPacker
{
    /// <summary>Shelf heights are multiples of this, so that glyphs of nearly one height share a shelf.</summary>
    private const int HeightStep = 4;

    private readonly List<(int Y, int Height, int Used)> shelves = [];

    /// <summary>The least corner of a free place within a square of <paramref name="side"/>; null when there is none.</summary>
    public (int X, int Y)? Place(int width, int height, int side)
    {
        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height != shelfHeight || shelf.Used + width > side)
                continue;

            shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        var top = shelves is [.., var last] ? last.Y + last.Height : 0;
        if (width > side || top + shelfHeight > side)
            return null;

        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }

    public void Clear() => shelves.Clear();
}
