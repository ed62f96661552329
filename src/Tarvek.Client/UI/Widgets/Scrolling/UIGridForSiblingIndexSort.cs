using Tarvek.UI.Layout;

namespace Tarvek.Client.UI.Widgets.Scrolling;

/// <summary>A grid whose Custom sorting puts the last sibling first.</summary>
public sealed class UIGridForSiblingIndexSort : UIGrid
{
    public UIGridForSiblingIndexSort() => CustomSort = static (a, b) => b.SiblingIndex.CompareTo(a.SiblingIndex);
}
