using Tarvek.Client.Script;
using Tarvek.Engine.Physics;
using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Scrolling;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Lists;

/// <summary>
/// Shows a long list in a scroll view with a fixed number of items, clones of one template. The first and the last entry
/// each keep an item that never moves, so that the view measures the whole list; the items between are moved to the far
/// side as they leave the view, and the scripts are told which entry each one shows now. It sits on the content, which
/// must be a child of the scroll view. The scripts call it by its misspelt name.
/// </summary>
[UpdateOrder(int.MaxValue)]
public sealed partial class AdvenceListContent : Component
{
    /// <summary>How far an item may stand beyond the view's near edge before it is moved to the far side.</summary>
    private const float NearMargin = 10;

    public BoxCollider? dragArea;
    public UIScrollView? scrollView;
    public UIPanel? panel;
    public float oldPostionY;
    public float oldPostionX;
    public SceneObject? area;

    /// <summary>Entries run downward when true, rightward when false.</summary>
    [Authored]
    public bool IsVertical = true;

    /// <summary>The distance from one entry to the next along the scrolling axis.</summary>
    [Authored]
    public float cellHeight = 100;

    /// <summary>The spare items kept beyond each end of the view.</summary>
    [Authored]
    public int dumpItemN = 2;

    /// <summary>The template of the items.</summary>
    [Authored]
    public SceneObject? item;

    public float itemHeight;

    /// <summary>Added once to every item's place.</summary>
    [Authored]
    public Vector3 offset;

    public int OnItemInitLua;
    public int OnCenterOnChildLua;
    public BaseListItem? fItem;
    public BaseListItem? lItem;
    public int itemN;
    public int contentItemN;
    public List<BaseListItem> itemList = [];
    public List<BaseListItem> baseItemList = [];
    public List<object>? dataList;
    public float listZeroOffsetY;
    public float listZeroOffsetX;
    public bool bcenter;
    public bool isFirst;
    public bool isReady;
    public int itemIdx;

    private int _index;

    /// <summary>Whether set-up found the scroll view and its panel; without them the list does nothing.</summary>
    private bool isPlaced;

    private Routine? refreshing;

    /// <summary>The first entry in view. Setting it scrolls there; beyond the end, to the end.</summary>
    public int index
    {
        get => _index;
        set => ScrollTo(value);
    }

    /// <summary>Shows the entries 0 .. <paramref name="count"/> - 1, bound by the script's <paramref name="onItemInitCallback"/>.</summary>
    public void InitLua(
        int count,
        int onItemInitCallback,
        bool bCenterOnChild,
        float strength,
        float nextpage,
        int onCenterCallback
    )
    {
        var entries = new List<object>(count);
        for (var entry = 0; entry < count; entry++)
            entries.Add(entry);
        (OnItemInitLua, OnCenterOnChildLua) = (onItemInitCallback, onCenterCallback);
        setData(entries);

        if (bCenterOnChild && area.IsAlive())
        {
            var centre = area.GetOrAddComponent<UICenterOnChild>();
            (centre.SpringStrength, centre.NextPageThreshold) = (strength, nextpage);
            centre.Centered = OnCenterOnChildCallback;
        }
    }

    /// <summary>Replaces the entries and builds the items again. No entries leaves the list empty, with its old entries.</summary>
    public void setData(List<object> list)
    {
        init();
        StopRefreshing();
        itemClear();
        if (!isPlaced || list.Count == 0)
            return;

        dataList = list;
        if (!item.IsAlive())
        {
            Log.Error("item is Null");
            return;
        }

        var clip = panel!.ViewSize;
        contentItemN = Scalar.CeilToInt((IsVertical ? clip.Y : clip.X) / cellHeight);
        itemN = Math.Min(contentItemN + 2 * dumpItemN + 2, list.Count);
        (itemIdx, isReady, _index) = (0, false, 0);
        if (SceneObject.ActiveInHierarchy)
            setList();
        FitDragArea();
    }

    /// <summary>Has the script bind every item again, one a frame. Does nothing while the list is disabled.</summary>
    public void RefreshListData()
    {
        if (!IsRunning)
            return;
        StopRefreshing();
        refreshing = StartRoutine(Refresh());
    }

    /// <summary>The item of the first or the last entry, or of the middle one at a place in the order of creation.</summary>
    public BaseListItem? GetItem(int index)
    {
        if (index == 0)
            return fItem;
        if (dataList is { } entries && index == entries.Count - 1)
            return lItem;
        return index >= 1 && index <= itemList.Count ? itemList[index - 1] : null;
    }

    public BaseListItem[] getItemList() =>
        [.. new[] { fItem }.OfType<BaseListItem>(), .. itemList, .. new[] { lItem }.OfType<BaseListItem>()];

    public int GetDataLength() => dataList?.Count ?? 0;

    /// <summary>Tells the script which item the centring settled on.</summary>
    public void OnCenterOnChildCallback(SceneObject centred)
    {
        if (OnCenterOnChildLua != 0)
            GlobalCallback.Callback(OnCenterOnChildLua, centred.Transform);
    }

    protected override void OnFirstFrame() => init();

    protected override void OnEnabled()
    {
        if (dataList is { Count: > 0 } && !isReady && isPlaced && item.IsAlive())
            setList();
    }

    protected override void LateUpdate()
    {
        if (itemList.Count == 0)
            return;

        setIndex(Scalar.FloorToInt(Position / cellHeight));
        if (bcenter && area.IsAlive())
        {
            bcenter = false;
            area.GetComponent<UICenterOnChild>()?.Recenter();
        }
    }

    private void StopRefreshing()
    {
        refreshing?.Stop();
        refreshing = null;
    }

    private IEnumerator<Wait> Refresh()
    {
        for (var next = 0; next < baseItemList.Count; next++)
        {
            if (next > 0)
                yield return Wait.Frame;
            if (next < baseItemList.Count && baseItemList[next].IsAlive())
                Bind(baseItemList[next], isNew: false);
        }
        refreshing = null;
    }

    private void Bind(BaseListItem listed, bool isNew)
    {
        if (OnItemInitLua != 0)
            GlobalCallback.Callback(OnItemInitLua, listed.Transform, listed.itemIndex, isNew);
    }

    /// <summary>Calls every item once the list has stopped moving.</summary>
    private void allItemStoped()
    {
        foreach (var middle in itemList)
            middle.OnStopedList();
        fItem?.OnStopedList();
        lItem?.OnStopedList();
    }

    /// <summary>Destroys every item.</summary>
    private void itemClear()
    {
        foreach (var listed in baseItemList)
        {
            // Hidden at once, so that the view no longer measures them before they are gone.
            if (!listed.IsAlive())
                continue;
            listed.SceneObject.SetActive(false);
            listed.SceneObject.Destroy();
        }
        (fItem, lItem) = (null, null);
        itemList.Clear();
        baseItemList.Clear();
        slots.Clear();
    }
}
