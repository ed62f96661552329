using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Lists;

/// <summary>An item of a looping scroll view: the widget at its root, and the entry that it shows (-1 for none).</summary>
public sealed class Qev_LoopItemObject
{
    public UIWidget? widget;
    public int dataIndex = -1;
}
