using Tarvek.Engine.Physics;
using Tarvek.UI.Panels;
using Tarvek.UI.Scrolling;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Lists;

public sealed partial class AdvenceListContent
{
    private const string AreaName = "AREA";

    /// <summary>
    /// The entry that each middle item stands for, in the order of <see cref="itemList"/>. An item's place is worked out
    /// from this whole number alone, so that nothing drifts however long the list is scrolled.
    /// </summary>
    private readonly List<int> slots = [];

    /// <summary>How far the list is scrolled toward its end.</summary>
    private float Position =>
        panel is null ? 0
        : IsVertical ? listZeroOffsetY - panel.ClipOffset.Y
        : panel.ClipOffset.X - listZeroOffsetX;

    /// <summary>Finds the scroll view and makes the area that holds the items. Runs once.</summary>
    private void init()
    {
        if (isFirst)
            return;
        isFirst = true;

        dragArea = GetComponent<BoxCollider>();
        area = new SceneObject(AreaName, Transform);
        area.Transform.LocalPosition = Vector3.Zero;
        dragArea ??= SceneObject.AddComponent<BoxCollider>();
        dragArea.Enabled = false;

        scrollView = Transform.Parent?.GetComponent<UIScrollView>();
        if (scrollView is null)
        {
            Log.Error("UIScrollView CONTENT IS WRONG LOCATION!!!!");
            return;
        }
        panel = scrollView.GetComponent<UIPanel>();
        if (panel is null)
        {
            Log.Error("UIPANEL IS NULL!!!!");
            return;
        }

        isPlaced = true;
        FitDragArea();
        Transform.LocalPosition = Vector3.Zero;
        (area.Transform.LocalPosition, area.Transform.LocalScale) = (
            new Vector3(0, dragArea.Center.Y + dragArea.Size.Y * 0.5f, 0),
            Vector3.One
        );
        itemList.Clear();
        baseItemList.Clear();
        scrollView.StoppedMoving += allItemStoped;
        if (item?.GetComponent<UIWidget>() is { } template)
            itemHeight = template.Height * 0.25f;
    }

    /// <summary>Makes the drag area as large as the whole list.</summary>
    private void FitDragArea()
    {
        if (scrollView is null || dragArea is null)
            return;
        var bounds = scrollView.ContentBounds;
        (dragArea.Size, dragArea.Center) = (bounds.Size, bounds.Center);
    }

    /// <summary>Creates the items that are missing and binds each to the entry of its place.</summary>
    private void setList()
    {
        var count = dataList!.Count;
        for (; itemIdx < itemN; itemIdx++)
        {
            var clone = item!.Clone(area!.Transform);
            clone.SetActive(true);
            clone.GetOrAddComponent<UIDragScrollView>();
            var listed = clone.GetComponent<BaseListItem>() ?? clone.AddComponent<BaseListItem>();

            int slot;
            if (itemIdx == 0)
                (slot, fItem) = (0, listed);
            else if (itemIdx == itemN - 1)
                (slot, lItem) = (count - 1, listed);
            else
            {
                slot = itemIdx;
                itemList.Add(listed);
                slots.Add(slot);
            }

            Place(listed, slot);
            baseItemList.Add(listed);
            clone.Name = slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
            listed.OnSetItemData(slot, dataList[slot]);
            Bind(listed, isNew: true);
        }

        scrollView!.ResetPosition();
        allItemStoped();
        (listZeroOffsetY, listZeroOffsetX) = (panel!.ClipOffset.Y, panel.ClipOffset.X);
        (oldPostionY, oldPostionX) = (0, 0);
        isReady = true;
        FitDragArea();
    }

    private void Place(BaseListItem listed, int slot) =>
        listed.Transform.LocalPosition =
            (IsVertical ? new Vector3(0, -cellHeight * slot, 0) : new Vector3(cellHeight * slot, 0, 0)) + offset;

    /// <summary>Notes the first entry in view and moves the items that have left it.</summary>
    private void setIndex(int first)
    {
        if (dataList is not { } entries || itemList.Count == 0 || !isReady)
            return;

        _index = Math.Min(Math.Max(-2, first), entries.Count - contentItemN + 3);
        var position = Position;
        ref var old = ref IsVertical ? ref oldPostionY : ref oldPostionX;
        if (position == old)
            return;
        old = position;

        for (var at = 0; at < itemList.Count; at++)
        {
            var slot = IsVertical ? MovedVertically(slots[at], position) : MovedHorizontally(slots[at], position);
            if (slot == slots[at])
                continue;

            slots[at] = slot;
            var listed = itemList[at];
            Place(listed, slot);
            if (slot != listed.itemIndex)
            {
                listed.OnSetItemData(slot, entries[slot]);
                Bind(listed, isNew: false);
            }
        }
    }

    /// <summary>The entry that an item of a vertical list shows after the scroll to <paramref name="position"/>.</summary>
    private int MovedVertically(int slot, float position)
    {
        var y = -cellHeight * slot;
        if (position + y > cellHeight + NearMargin)
            return moveDown(slot, position);
        return position + y < -(cellHeight * (itemList.Count - 2)) ? moveUp(slot, position) : slot;
    }

    private int MovedHorizontally(int slot, float position)
    {
        var x = cellHeight * slot;
        if (position - x > cellHeight + NearMargin)
            return moveLeft(slot, position);
        return position - x < -(cellHeight * (itemList.Count - 2)) ? moveRight(slot, position) : slot;
    }

    /// <summary>An item above the view goes round to the bottom, but never onto or past the last entry's own item.</summary>
    private int moveDown(int slot, float position)
    {
        var (m, n) = (itemList.Count, dataList!.Count);
        while (-cellHeight * slot + position > cellHeight * dumpItemN && slot + m < n - 1)
            slot += m;
        return slot;
    }

    /// <summary>An item below the view goes round to the top, but never onto or before the first entry's own item.</summary>
    private int moveUp(int slot, float position)
    {
        var m = itemList.Count;
        while (-cellHeight * slot + position < -(cellHeight * (m - 2)) && slot - m >= 1)
            slot -= m;
        return slot;
    }

    private int moveLeft(int slot, float position)
    {
        var (m, n) = (itemList.Count, dataList!.Count);
        while (position - cellHeight * slot > cellHeight * dumpItemN && slot + m < n - 1)
            slot += m;
        return slot;
    }

    private int moveRight(int slot, float position)
    {
        var m = itemList.Count;
        while (position - cellHeight * slot < -(cellHeight * (m - 2)) && slot - m >= 1)
            slot -= m;
        return slot;
    }

    /// <summary>Scrolls so that an entry is first in view, or to the end when it lies beyond that.</summary>
    private void ScrollTo(int value)
    {
        if (value == _index || dataList is not { } entries || itemList.Count + baseItemList.Count == 0 || !isReady)
            return;

        var first = Math.Min(Math.Max(-2, value), entries.Count - contentItemN + 3);
        _index = first;
        var distance = cellHeight * first - itemHeight;
        if (first < value)
        {
            var (content, clip) = (scrollView!.ContentBounds.Size, panel!.ViewSize);
            distance = IsVertical ? content.Y - clip.Y : content.X - clip.X;
        }

        scrollView!.ResetPosition();
        scrollView.MoveRelative(IsVertical ? new Vector2(0, distance) : new Vector2(-distance, 0));
        bcenter = true;
    }
}
