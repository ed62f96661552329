namespace Tarvek.Engine.Objects;

/// <summary>
/// A scratch list borrowed for one scope, for walking a snapshot while hooks change the original. Main thread only.
/// </summary>
/// <example><c>using var _ = PooledList&lt;Component&gt;.Borrow(out var components);</c></example>
public readonly ref struct PooledList<T>
{
    private static readonly Stack<List<T>> spare = new();

    private readonly List<T> list;

    private PooledList(List<T> list) => this.list = list;

    public static PooledList<T> Borrow(out List<T> list) => new(list = spare.TryPop(out var used) ? used : []);

    public void Dispose()
    {
        list.Clear();
        spare.Push(list);
    }
}
