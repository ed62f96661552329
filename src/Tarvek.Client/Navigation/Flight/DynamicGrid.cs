namespace Tarvek.Client.Navigation.Flight;

/// <summary>
/// The blocked cells of the flight grid, the node records of the running search and the rules of which cells a pass
/// may enter: not blocked, between the pass's lowest and highest layer, and inside a corridor round the straight line.
/// </summary>
internal sealed class DynamicGrid
{
    public const int NeighbourCount = 26;

    public float gridSize = 1.6f;
    public float halfGridSize = 0.8f;

    /// <summary>The cell layer that flights prefer.</summary>
    public float recommendHeight;

    /// <summary>Half the width of the running pass's corridor. It is set in world units and compared with cells.</summary>
    public float maxDistance = 4.8f;

    public int maxBlockHeight;
    public Vector3 minPos;
    public GridPoint rangeMin;
    public GridPoint rangeMax;
    public GridPoint startPoint;
    public GridPoint endPoint;

    private readonly HashSet<long> blockSet = [];
    private readonly Stack<GridNode> idleStack = [];
    private readonly Dictionary<long, GridNode> nodeMap = [];

    // The neighbours' offsets, upper layer first, in the order that decides between paths of equal cost.
    private static readonly (int X, int Y, int Z)[] Offsets = MakeOffsets();

    public void Setup(GridDataAsset data)
    {
        blockSet.Clear();
        nodeMap.Clear();
        gridSize = data.gridSize;
        halfGridSize = gridSize * 0.5f;
        maxDistance = gridSize * PathFinder.DEFAULT_RANGE;
        minPos = new Vector3(
            data.centerX - data.sizeX * 0.5f,
            data.centerY - data.sizeY * 0.5f,
            data.centerZ - data.sizeZ * 0.5f
        );

        maxBlockHeight = 0;
        var blocks = Math.Min(data.xArray.Length, Math.Min(data.yArray.Length, data.zArray.Length));
        for (var i = 0; i < blocks; i++)
        {
            maxBlockHeight = Math.Max(maxBlockHeight, data.yArray[i]);
            blockSet.Add(GridPoint.CellKey(data.xArray[i], data.yArray[i], data.zArray[i]));
        }

        recommendHeight =
            data.flyHeight != 0
                ? MathF.Floor((data.flyHeight - minPos.Y + halfGridSize) / gridSize)
                : maxBlockHeight * 0.5f;
    }

    public GridPoint CellOf(Vector3 position) =>
        new(Axis(position.X, minPos.X), Axis(position.Y, minPos.Y), Axis(position.Z, minPos.Z));

    /// <summary>Where a cell is written into a path: the middle of its floor. It is not the inverse of <see cref="CellOf"/>.</summary>
    public Vector3 WorldOf(GridNode node) =>
        new(
            minPos.X + node.x * gridSize + halfGridSize,
            minPos.Y + node.y * gridSize,
            minPos.Z + node.z * gridSize + halfGridSize
        );

    public bool IsBlocked(GridNode node) => blockSet.Contains(node.Key);

    public bool Unblock(GridNode node) => blockSet.Remove(node.Key);

    public void Block(GridNode node) => blockSet.Add(node.Key);

    /// <summary>Sets the layers and the corridor of a pass between two cells.</summary>
    public void SetRange(GridNode start, GridNode end, int range)
    {
        rangeMin = new GridPoint(
            (short)(Math.Min(start.x, end.x) - range),
            (short)(Math.Min(start.y, end.y) - range),
            (short)(Math.Min(start.z, end.z) - range)
        );

        // The ceiling is the highest block's, whatever the heights of the two ends.
        rangeMax = new GridPoint(
            (short)(Math.Max(start.x, end.x) + range),
            (short)(maxBlockHeight + range),
            (short)(Math.Max(start.z, end.z) + range)
        );
        (startPoint, endPoint) = (start.Point, end.Point);
    }

    public bool IsWalkable(GridNode node) => IsWalkable(node.x, node.y, node.z);

    public bool IsWalkable(int x, int y, int z) =>
        !blockSet.Contains(GridPoint.CellKey(x, y, z))
        && y >= rangeMin.y
        && y <= rangeMax.y
        && CorridorDistance(x, z) < maxDistance;

    /// <summary>Writes the walkable neighbours of a cell into <paramref name="neighbours"/> and returns their number.</summary>
    public int GetNeighbors(GridNode node, GridNode[] neighbours)
    {
        var count = 0;
        foreach (var (dx, dy, dz) in Offsets)
        {
            var (x, y, z) = (node.x + dx, node.y + dy, node.z + dz);
            if (IsWalkable(x, y, z))
                neighbours[count++] = GetNode((short)x, (short)y, (short)z);
        }
        return count;
    }

    public GridNode? Find(GridPoint point) => nodeMap.GetValueOrDefault(point.Key);

    /// <summary>The record of a cell in this pass, taken from the free ones or made.</summary>
    public GridNode GetNode(GridPoint point) => GetNode(point.x, point.y, point.z);

    public GridNode GetNode(short x, short y, short z)
    {
        var key = GridPoint.CellKey(x, y, z);
        if (nodeMap.TryGetValue(key, out var node))
            return node;

        node = idleStack.Count > 0 ? idleStack.Pop() : new GridNode();
        node.Place(x, y, z);
        nodeMap.Add(key, node);
        return node;
    }

    /// <summary>Frees every record of the last pass.</summary>
    public void Recycle()
    {
        foreach (var node in nodeMap.Values)
        {
            node.Reset();
            idleStack.Push(node);
        }
        nodeMap.Clear();
    }

    /// <summary>
    /// The distance on the ground plane, in cells, from a cell to the segment between the pass's two ends. When both
    /// lie in one column the segment is that point.
    /// </summary>
    private float CorridorDistance(int x, int z)
    {
        var (sx, sz, ex, ez) = (startPoint.x, startPoint.z, endPoint.x, endPoint.z);
        var (lineX, lineZ) = (ex - sx, ez - sz);
        var squaredLength = (float)(lineX * lineX + lineZ * lineZ);
        var t = squaredLength == 0 ? 0 : ((x - sx) * lineX + (z - sz) * lineZ) / squaredLength;
        var (nearestX, nearestZ) =
            t < 0 ? (sx, sz)
            : t > 1 ? (ex, ez)
            : (sx + t * lineX, sz + t * lineZ);
        var (offX, offZ) = (x - nearestX, z - nearestZ);
        return MathF.Sqrt(offX * offX + offZ * offZ);
    }

    private short Axis(float position, float low)
    {
        var cell = MathF.Floor((position - low + halfGridSize) / gridSize);
        return (short)Math.Clamp(cell, short.MinValue, short.MaxValue - 1);
    }

    private static (int, int, int)[] MakeOffsets()
    {
        (int X, int Z)[] layer = [(-1, 1), (0, 1), (1, 1), (-1, 0), (0, 0), (1, 0), (-1, -1), (0, -1), (1, -1)];
        var offsets = new List<(int, int, int)>();
        foreach (var dy in (int[])[1, 0, -1])
        {
            foreach (var (dx, dz) in layer)
            {
                if (dx != 0 || dy != 0 || dz != 0)
                    offsets.Add((dx, dy, dz));
            }
        }
        return [.. offsets];
    }
}
