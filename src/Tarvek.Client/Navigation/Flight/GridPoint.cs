namespace Tarvek.Client.Navigation.Flight;

/// <summary>The address of one cell of the flight grid.</summary>
internal readonly struct GridPoint(short x, short y, short z) : IEquatable<GridPoint>
{
    public static readonly GridPoint Invalid = new(short.MaxValue, short.MaxValue, short.MaxValue);

    public readonly short x = x;
    public readonly short y = y;
    public readonly short z = z;

    public bool IsValid => x != short.MaxValue || y != short.MaxValue || z != short.MaxValue;

    /// <summary>A key that no two cells share, whatever their coordinates.</summary>
    public long Key => CellKey(x, y, z);

    public static long CellKey(int x, int y, int z) => ((long)(ushort)x << 32) | ((long)(ushort)y << 16) | (ushort)z;

    /// <summary>The packed key of the stored grids, distinct only for x up to 2047 and y and z up to 1023.</summary>
    public static int PackedKey(int x, int y, int z) => (x << 20) | (y << 10) | z;

    public override bool Equals(object? obj) => obj is GridPoint other && Equals(other);

    public override int GetHashCode() => PackedKey(x, y, z);

    public override string ToString() => $"({x},{y},{z})";

    public bool Equals(GridPoint other) => x == other.x && y == other.y && z == other.z;
}
