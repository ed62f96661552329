namespace Tarvek.Client.UI.Widgets.Lists;

/// <summary>An item of a recycling list: it knows which entry it shows. What it shows of that entry is the scripts' matter.</summary>
public class BaseListItem : Component
{
    /// <summary>The entry shown; -1 for none.</summary>
    public int itemIndex = -1;

    /// <summary>Called when the list has stopped moving.</summary>
    public virtual void OnStopedList() { }

    /// <summary>Binds the item to an entry.</summary>
    public virtual void OnSetItemData(int index, object? obj) => itemIndex = index;
}
