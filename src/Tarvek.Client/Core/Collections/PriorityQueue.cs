namespace Tarvek.Client.Core.Collections;

/// <summary>
/// A binary min-heap. The flight paths depend on how it breaks ties, which is why the class library's queue will not do:
/// an item never passes an equal one, and of two equal children the first rises.
/// </summary>
internal sealed class PriorityQueue<T>(IComparer<T>? comparer = null, int capacity = 0) : IPriorityQueue<T>
{
    private readonly List<T> innerList = new(capacity);
    private readonly IComparer<T> comparer = comparer ?? Comparer<T>.Default;

    public int Count => innerList.Count;

    /// <summary>The item at a position of the heap, which is not its rank.</summary>
    public T this[int index]
    {
        get => innerList[index];
        set
        {
            innerList[index] = value;
            Update(index);
        }
    }

    public T? Peek() => Count > 0 ? innerList[0] : default;

    public T Pop()
    {
        var smallest = innerList[0];
        RemoveAt(0);
        return smallest;
    }

    public int Push(T item)
    {
        innerList.Add(item);
        return SiftUp(Count - 1);
    }

    public void Update(int index)
    {
        if (SiftUp(index) == index)
            SiftDown(index);
    }

    public void Clear() => innerList.Clear();

    /// <summary>Removes one item that compares equal to <paramref name="item"/>, if there is any.</summary>
    public void RemoveLocation(T item)
    {
        if (innerList.FindLastIndex(other => comparer.Compare(other, item) == 0) is var index and >= 0)
            RemoveAt(index);
    }

    private int OnCompare(int x, int y) => comparer.Compare(innerList[x], innerList[y]);

    private void SwitchElements(int x, int y) => (innerList[x], innerList[y]) = (innerList[y], innerList[x]);

    private void RemoveAt(int index)
    {
        innerList[index] = innerList[^1];
        innerList.RemoveAt(Count - 1);
        if (index < Count)
            Update(index);
    }

    private int SiftUp(int index)
    {
        while (index > 0 && (index - 1) / 2 is var parent && OnCompare(index, parent) < 0)
        {
            SwitchElements(index, parent);
            index = parent;
        }
        return index;
    }

    private void SiftDown(int index)
    {
        while (true)
        {
            var (left, right, smallest) = (2 * index + 1, 2 * index + 2, index);
            if (left < Count && OnCompare(smallest, left) > 0)
                smallest = left;
            if (right < Count && OnCompare(smallest, right) > 0)
                smallest = right;
            if (smallest == index)
                return;

            SwitchElements(index, smallest);
            index = smallest;
        }
    }
}
