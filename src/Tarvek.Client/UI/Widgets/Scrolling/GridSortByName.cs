using System.Globalization;
using Tarvek.UI.Layout;

namespace Tarvek.Client.UI.Widgets.Scrolling;

/// <summary>A grid whose Custom sorting puts the children whose names are the largest numbers first.</summary>
public sealed class GridSortByName : UIGrid
{
    public GridSortByName() => CustomSort = static (a, b) => -NumberOf(a).CompareTo(NumberOf(b));

    // Names are expected to be numbers; one that is not counts as 0 rather than breaking the layout.
    private static long NumberOf(Transform child) =>
        long.TryParse(child.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
