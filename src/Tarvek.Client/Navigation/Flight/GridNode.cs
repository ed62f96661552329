namespace Tarvek.Client.Navigation.Flight;

/// <summary>The search record of one cell, reused from search to search.</summary>
internal sealed class GridNode : IComparable<GridNode>
{
    public short x;
    public short y;
    public short z;

    /// <summary>F = G + H, the key of the open list.</summary>
    public float heuristicStartToEndLen;

    /// <summary>G, the cost from the start.</summary>
    public float startToCurNodeLen;

    /// <summary>H, the estimate to the end; NaN until it is first needed in a pass.</summary>
    public float heuristicCurNodeToEndLen = float.NaN;

    public bool isOpened;
    public bool isClosed;

    /// <summary>The cell this one was reached from; invalid for the start.</summary>
    public GridPoint parent = GridPoint.Invalid;

    public GridPoint Point => new(x, y, z);

    public long Key => GridPoint.CellKey(x, y, z);

    public static bool operator ==(GridNode? a, GridNode? b) =>
        ReferenceEquals(a, b) || (a is not null && b is not null && a.x == b.x && a.y == b.y && a.z == b.z);

    public static bool operator !=(GridNode? a, GridNode? b) => !(a == b);

    public void Place(short cellX, short cellY, short cellZ) => (x, y, z) = (cellX, cellY, cellZ);

    public void Reset()
    {
        (heuristicStartToEndLen, startToCurNodeLen, heuristicCurNodeToEndLen) = (0, 0, float.NaN);
        (isOpened, isClosed, parent) = (false, false, GridPoint.Invalid);
    }

    /// <summary>The straight distance between the two cells, in cells.</summary>
    public float Distance(GridNode other)
    {
        var (dx, dy, dz) = (x - other.x, y - other.y, z - other.z);
        return MathF.Sqrt(dx * dx + dy * dy + dz * dz);
    }

    public override bool Equals(object? obj) => obj is GridNode other && this == other;

    public override int GetHashCode() => GridPoint.PackedKey(x, y, z);

    public override string ToString() => $"({x},{y},{z})";

    /// <summary>Orders by F; a difference that is not a number counts as less.</summary>
    public int CompareTo(GridNode? other)
    {
        var difference = heuristicStartToEndLen - other!.heuristicStartToEndLen;
        return difference > 0 ? 1
            : difference == 0 ? 0
            : -1;
    }
}
