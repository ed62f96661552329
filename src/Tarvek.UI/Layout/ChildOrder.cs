using System.Runtime.InteropServices;

namespace Tarvek.UI.Layout;

/// <summary>The orders in which grids and tables place their children.</summary>
internal static class ChildOrder
{
    public static int ByName(Transform a, Transform b) => string.CompareOrdinal(a.Name, b.Name);

    public static int LeftToRight(Transform a, Transform b) => a.LocalPosition.X.CompareTo(b.LocalPosition.X);

    public static int TopToBottom(Transform a, Transform b) => b.LocalPosition.Y.CompareTo(a.LocalPosition.Y);

    public static int LastSiblingFirst(Transform a, Transform b) => b.SiblingIndex.CompareTo(a.SiblingIndex);

    /// <summary>
    /// Reads the names as numbers, adds <paramref name="shift"/>, and deals them into rows of <paramref name="columns"/>.
    /// Children whose names are not numbers come last.
    /// </summary>
    public static Comparison<Transform> ByNumber(int columns, int shift, bool rowsDescend = false)
    {
        return (a, b) => Rank(a).CompareTo(Rank(b));

        (long Row, long Column) Rank(Transform child)
        {
            if (!int.TryParse(child.Name, out var number))
                return (long.MaxValue, 0);

            var (row, column) = Math.DivRem((long)number + shift, columns);
            return (rowsDescend ? -row : row, column);
        }
    }

    /// <summary>A binary insertion sort: equals keep their order, and a script's inconsistent answers cannot make it fail.</summary>
    public static void Sort(List<Transform> children, Comparison<Transform> order)
    {
        var all = CollectionsMarshal.AsSpan(children);
        for (var i = 1; i < all.Length; i++)
        {
            var (child, low, high) = (all[i], 0, i);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = order(child, all[middle]) < 0 ? (low, middle) : (middle + 1, high);
            }
            all[low..i].CopyTo(all[(low + 1)..]);
            all[low] = child;
        }
    }
}
