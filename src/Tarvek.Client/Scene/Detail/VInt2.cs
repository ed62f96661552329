namespace Tarvek.Client.Scene.Detail;

/// <summary>The key of a ground cell: the cell's column along x and row along z.</summary>
internal readonly struct VInt2(int x, int y) : IEquatable<VInt2>
{
    public readonly int x = x;
    public readonly int y = y;

    public static VInt2 Of(Vector3 position) =>
        new((int)MathF.Floor(position.X / LODManager.CELL_SIZE), (int)MathF.Floor(position.Z / LODManager.CELL_SIZE));

    public bool Equals(VInt2 other) => x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is VInt2 other && Equals(other);

    public override int GetHashCode() => unchecked(x * 49157 + y * 98317);
}
