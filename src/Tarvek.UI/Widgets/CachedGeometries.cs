namespace Tarvek.UI.Widgets;

/// <summary>
/// Keeps the vertex lists of destroyed widgets and retired draw calls for the next ones, so that opening and closing
/// screens makes little garbage. Small lists are filed by powers of two, large ones by capacity. It is never trimmed.
/// </summary>
public static class CachedGeometries
{
    internal const int SMALL_LIST_COUNT = 10;
    private const int smallListCapacityLimit = 1 << (SMALL_LIST_COUNT - 1);
    private const uint LargestBucketedSize = 65536;

    private static readonly Stack<List<Vector3>>?[] cachedListsOfVector3List = NewBuckets<Vector3>();
    private static readonly Stack<List<Vector2>>?[] cachedListsOfVector2List = NewBuckets<Vector2>();
    private static readonly Stack<List<Color>>?[] cachedListsOfColorList = NewBuckets<Color>();
    private static readonly LinkedList<List<Vector3>> cachedBigListsOfVector3List = new();
    private static readonly LinkedList<List<Vector2>> cachedBigListsOfVector2List = new();
    private static readonly LinkedList<List<Color>> cachedBigListsOfColorList = new();

    /// <summary>The least k with 2^k at or above <paramref name="input"/>; -1 for 0 and above 65536.</summary>
    public static int WhichPowerOfTwo(uint input) =>
        input is 0 or > LargestBucketedSize ? -1 : BitOperations.Log2(BitOperations.RoundUpToPowerOf2(input));

    public static void PushToCachedGeometries(WidgetGeometry geometry) =>
        PushToCachedGeometries(geometry.Positions, geometry.UVs, geometry.Colors, geometry.PanelPositions);

    public static void PushToCachedGeometries(
        List<Vector3> verts,
        List<Vector2> uvs,
        List<Color> cols,
        List<Vector3>? mRtpVerts
    )
    {
        PushToCachedGeometries(cachedListsOfVector3List, cachedBigListsOfVector3List, verts);
        PushToCachedGeometries(cachedListsOfVector2List, cachedBigListsOfVector2List, uvs);
        PushToCachedGeometries(cachedListsOfColorList, cachedBigListsOfColorList, cols);
        if (mRtpVerts is not null)
            PushToCachedGeometries(cachedListsOfVector3List, cachedBigListsOfVector3List, mRtpVerts);
    }

    public static void PullFromCachedGeometries(int vertexCount, WidgetGeometry geometry) =>
        PullFromCachedGeometries(
            vertexCount,
            ref geometry.Positions,
            ref geometry.UVs,
            ref geometry.Colors,
            ref geometry.PanelPositions
        );

    /// <summary>Exchanges each list for an empty pooled one of about this size where the pool has one, with room for <paramref name="vertexCount"/> entries.</summary>
    public static void PullFromCachedGeometries(
        int vertexCount,
        ref List<Vector3> verts,
        ref List<Vector2> uvs,
        ref List<Color> cols,
        ref List<Vector3>? mRtpVerts
    )
    {
        PullFromCachedGeometries(vertexCount, cachedListsOfVector3List, cachedBigListsOfVector3List, ref verts);
        if (mRtpVerts is not null)
            PullFromCachedGeometries(vertexCount, cachedListsOfVector3List, cachedBigListsOfVector3List, ref mRtpVerts);
        PullFromCachedGeometries(vertexCount, cachedListsOfVector2List, cachedBigListsOfVector2List, ref uvs);
        PullFromCachedGeometries(vertexCount, cachedListsOfColorList, cachedBigListsOfColorList, ref cols);
    }

    /// <summary>An empty position list with room for <paramref name="vertexCount"/> entries, the pool's where it has one.</summary>
    internal static List<Vector3> PullPositions(int vertexCount)
    {
        List<Vector3> positions = [];
        PullFromCachedGeometries(vertexCount, cachedListsOfVector3List, cachedBigListsOfVector3List, ref positions);
        return positions;
    }

    internal static Stack<List<T>>?[] NewBuckets<T>() => new Stack<List<T>>?[SMALL_LIST_COUNT];

    internal static void PushToCachedGeometries<T>(
        Stack<List<T>>?[] buckets,
        LinkedList<List<T>> bigList,
        List<T> source
    )
    {
        if (source.Capacity <= smallListCapacityLimit)
        {
            if (WhichPowerOfTwo((uint)source.Capacity) is var bucket and >= 0)
                (buckets[bucket] ??= new()).Push(source);
        }
        else if (FirstFit(bigList, source.Capacity) is { } next)
        {
            bigList.AddBefore(next, source);
        }
        else
        {
            bigList.AddLast(source);
        }
    }

    internal static void PullFromCachedGeometries<T>(
        int vertexCount,
        Stack<List<T>>?[] buckets,
        LinkedList<List<T>> bigList,
        ref List<T> source
    )
    {
        var pooled = vertexCount > smallListCapacityLimit ? Take(bigList, vertexCount) : Take(buckets, vertexCount);
        if (pooled is not null)
            (source = pooled).Clear();
        // A bucket's lists may be shorter than asked for. Making room at once gives such a list back to the bucket it
        // came from; left to double as it filled, it would go back one bucket up, and lists would climb the buckets for
        // ever while the callers below them made new ones.
        if (source.Capacity < vertexCount)
            source.Capacity = vertexCount;
    }

    private static List<T>? Take<T>(Stack<List<T>>?[] buckets, int size) =>
        WhichPowerOfTwo((uint)size) is var bucket and >= 0 && buckets[bucket] is { Count: > 0 } lists
            ? lists.Pop()
            : null;

    private static List<T>? Take<T>(LinkedList<List<T>> bigList, int size)
    {
        if (FirstFit(bigList, size) is not { } node)
            return null;

        bigList.Remove(node);
        return node.Value;
    }

    private static LinkedListNode<List<T>>? FirstFit<T>(LinkedList<List<T>> bigList, int size)
    {
        var node = bigList.First;
        while (node is not null && node.Value.Capacity < size)
            node = node.Next;
        return node;
    }
}
