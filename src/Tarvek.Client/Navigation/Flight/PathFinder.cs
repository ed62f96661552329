using Tarvek.Client.Core.Collections;

namespace Tarvek.Client.Navigation.Flight;

/// <summary>
/// Finds flight paths over the scene's block grid. The search pays, on every step, the step's height from a preferred
/// layer, so paths climb to that layer, fly level over the obstacles and come down at the end. It runs in passes inside
/// a corridor round the straight line, each pass twice as wide as the last. One grid and one search serve the process.
/// </summary>
internal static class PathFinder
{
    public const int MAX_PATH_LENGTH = 256;
    public const int SEARCH_LIMIT = 600000;
    public const int DEFAULT_RANGE = 3;

    /// <summary>A pass with a wider range than this is the last.</summary>
    private const int WidestRetriedRange = 6;

    private const float EndWeight = 0.7f;
    private const float StartWeight = 0.3f;

    private static readonly DynamicGrid grid = new();
    private static readonly GridNode[] neighborArray = new GridNode[DynamicGrid.NeighbourCount];
    private static readonly PriorityQueue<GridNode> openList = new(capacity: 1024);
    private static GridNode? startNode;
    private static GridNode? endNode;

    /// <summary>The shared result buffer of the flight operations, made by the first that needs it.</summary>
    public static Vector3[]? pathPoints;

    public static DynamicGrid Grid => grid;

    /// <summary>Loads a scene's grid in place of the last one.</summary>
    public static void Setup(GridDataAsset? data)
    {
        if (data is null)
        {
            Log.Error("grid data is null, name-" + World.ActiveScene.Name);
            return;
        }
        grid.Setup(data);
    }

    /// <summary>
    /// Writes a path from the end's cell back to the start's into <paramref name="results"/> (at least 256 points) and
    /// returns the number of points, 2 to 256; 0 when the widest pass finds none.
    /// </summary>
    public static int FindPathNoAlloc(Vector3 startPoint, Vector3 endPoint, Vector3[] results, int range)
    {
        while (true)
        {
            grid.Recycle();
            openList.Clear();
            endNode = grid.GetNode(grid.CellOf(endPoint));
            startNode = grid.GetNode(grid.CellOf(startPoint));
            if (startNode == endNode)
            {
                results[0] = grid.WorldOf(startNode);
                results[1] = grid.WorldOf(endNode);
                return 2;
            }

            var found = RunPass(range);
            if (found)
                return BackTrace(results);
            if (range > WidestRetriedRange)
                return 0;

            range *= 2;
        }
    }

    private static bool RunPass(int range)
    {
        var (start, end) = (startNode!, endNode!);
        (start.startToCurNodeLen, start.heuristicStartToEndLen, start.parent) = (0, 0, GridPoint.Invalid);
        grid.maxDistance = grid.gridSize * range;
        grid.SetRange(start, end, range);
        openList.Push(start);
        start.isOpened = true;

        // The end may lie in a block, such as the ground under a landing; the pass may enter it, and it stays blocked.
        var liftedBlock = !grid.IsWalkable(end) && grid.Unblock(end);
        try
        {
            return Search(start, end, preferredLayer: MathF.Max(MathF.Max(start.y, end.y), grid.recommendHeight));
        }
        finally
        {
            if (liftedBlock)
                grid.Block(end);
        }
    }

    private static bool Search(GridNode start, GridNode end, float preferredLayer)
    {
        var evaluations = 0;
        while (openList.Count > 0)
        {
            var node = openList.Pop();
            node.isClosed = true;
            if (node == end)
                return true;
            if (evaluations >= SEARCH_LIMIT)
                return false;

            var count = grid.GetNeighbors(node, neighborArray);
            for (var i = 0; i < count; i++)
            {
                var neighbour = neighborArray[i];
                if (neighbour.isClosed)
                    continue;

                Evaluate(node, neighbour, start, end, preferredLayer);
                evaluations++;
            }
        }
        return false;
    }

    private static void Evaluate(GridNode node, GridNode neighbour, GridNode start, GridNode end, float preferredLayer)
    {
        var cost = node.startToCurNodeLen + MathF.Abs(neighbour.y - preferredLayer) + node.Distance(neighbour);
        if (neighbour.isOpened && cost >= neighbour.startToCurNodeLen)
            return;

        neighbour.startToCurNodeLen = cost;
        if (float.IsNaN(neighbour.heuristicCurNodeToEndLen))
            neighbour.heuristicCurNodeToEndLen =
                EndWeight * end.Distance(neighbour) + StartWeight * start.Distance(neighbour);
        neighbour.heuristicStartToEndLen = neighbour.startToCurNodeLen + neighbour.heuristicCurNodeToEndLen;
        neighbour.parent = node.Point;

        // A lowered F is left where it lies in the heap; paths rely on the order that gives.
        if (!neighbour.isOpened)
        {
            openList.Push(neighbour);
            neighbour.isOpened = true;
        }
    }

    /// <summary>Writes the cells from the end back towards the start; a path longer than the buffer loses its start.</summary>
    private static int BackTrace(Vector3[] results)
    {
        var count = 0;
        for (GridNode? node = endNode; node is not null && count < MAX_PATH_LENGTH; )
        {
            results[count++] = grid.WorldOf(node);
            node = node.parent.IsValid ? grid.Find(node.parent) : null;
        }
        return count;
    }
}
