namespace Tarvek.Engine.Objects;

/// <summary>
/// Something kept in one unordered list that it must leave at once: it knows its place there, and leaving moves the
/// last item into that place.
/// </summary>
internal abstract class SwapListed
{
    private int place;

    public static void Enlist<T>(List<T> list, T item)
        where T : SwapListed
    {
        item.place = list.Count;
        list.Add(item);
    }

    public static void Unlist<T>(List<T> list, T item)
        where T : SwapListed
    {
        var last = list[^1];
        (list[item.place], last.place) = (last, item.place);
        list.RemoveAt(list.Count - 1);
    }
}
