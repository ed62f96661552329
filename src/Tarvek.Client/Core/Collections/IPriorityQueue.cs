namespace Tarvek.Client.Core.Collections;

/// <summary>A queue that gives out its smallest item first.</summary>
internal interface IPriorityQueue<T>
{
    /// <summary>The smallest item, or the default value when there is none.</summary>
    T? Peek();

    /// <summary>Removes and returns the smallest item; there must be one.</summary>
    T Pop();

    /// <summary>Adds an item and returns the position at which it came to rest.</summary>
    int Push(T item);

    /// <summary>Restores the order after the item at <paramref name="index"/> was changed in place.</summary>
    void Update(int index);
}
