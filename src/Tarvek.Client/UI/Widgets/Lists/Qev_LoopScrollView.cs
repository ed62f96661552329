using Tarvek.Client.Script;
using Tarvek.UI.Layout;
using Tarvek.UI.Scrolling;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Lists;

/// <summary>
/// Shows a list in a scroll view with the items that are in view and one spare at each end. Items may differ in size:
/// each is placed beside its neighbour once the script has filled it. The list grows or shrinks by at most one item at
/// each end a frame, which spreads the scripts' work, and parks a few items that leave for reuse.
/// </summary>
public sealed class Qev_LoopScrollView : Component
{
    /// <summary>Fills an item for its entry.</summary>
    public delegate void DelegateHandler(Qev_LoopItemObject item);

    [Authored]
    public ArrangeDirection arrangeDirection = ArrangeDirection.Up_to_Down;

    [Authored]
    public SceneObject? itemPrefab;

    /// <summary>The live items, from the lowest entry to the highest.</summary>
    public List<Qev_LoopItemObject> itemsList = [];

    public int dataCount;

    [Authored]
    public UIScrollView? scrollView;

    [Authored]
    public SceneObject? itemParent;

    public Qev_LoopItemObject? firstItem;
    public Qev_LoopItemObject? lastItem;
    public DelegateHandler? OnItemInit;
    public int OnItemInitLua;

    /// <summary>Where the first item stands, in the space of the items' parent.</summary>
    [Authored]
    public Vector3 itemStartPos;

    /// <summary>The space between neighbouring items.</summary>
    [Authored]
    public float gapDis;

    /// <summary>The parked items.</summary>
    public Queue<Qev_LoopItemObject> itemLoop = [];

    /// <summary>The most items kept parked; more are destroyed.</summary>
    [Authored]
    public int CellCount = 3;

    /// <summary>Whether the template, the scroll view and the parent were all given.</summary>
    private bool isComplete;

    private bool IsVertical => arrangeDirection is ArrangeDirection.Up_to_Down or ArrangeDirection.Down_to_Up;

    /// <summary>Shows <paramref name="count"/> entries, each filled by the script's <paramref name="onItemInitCallback"/>.</summary>
    public void InitLua(int count, int onItemInitCallback)
    {
        (dataCount, OnItemInitLua, OnItemInit) = (count, onItemInitCallback, LuaItemInitHandler);
        Validate();
    }

    public void Init(int count, DelegateHandler? onItemInitCallback)
    {
        (dataCount, OnItemInit) = (count, onItemInitCallback);
        Validate();
    }

    protected override void OnFirstFrame()
    {
        isComplete = itemPrefab.IsAlive() && scrollView.IsAlive() && itemParent.IsAlive();
        if (!isComplete)
        {
            Log.Error("Qev_LoopScrollView.Awake() 有属性没有在inspector中赋值");
            return;
        }
        scrollView!.Movement = IsVertical ? ScrollMovement.Vertical : ScrollMovement.Horizontal;
    }

    protected override void Update() => Validate();

    private void LuaItemInitHandler(Qev_LoopItemObject item)
    {
        if (OnItemInitLua != 0)
            GlobalCallback.Callback(OnItemInitLua, item.widget?.Transform, item.dataIndex);
    }

    /// <summary>Grows or shrinks each end of the list by one item, following what the panel shows.</summary>
    private void Validate()
    {
        if (dataCount == 0 || !isComplete)
            return;

        if (itemsList.Count == 0)
        {
            var seed = Take();
            Bind(seed, 0);
            firstItem = lastItem = seed;
            itemsList.Add(seed);
        }

        if (!itemsList.Exists(IsVisible))
            return;

        FollowFront();
        FollowBack();
    }

    private void FollowFront()
    {
        var first = firstItem!;
        if (!IsVisible(first))
        {
            if (itemsList.Count >= 2 && !IsVisible(itemsList[1]))
            {
                itemsList.RemoveAt(0);
                Park(first);
                firstItem = itemsList[0];
            }
        }
        else if (first.dataIndex > 0)
        {
            var added = Take();
            Bind(added, first.dataIndex - 1);
            PlaceBeside(added, first, inFront: true);
            firstItem = added;
            itemsList.Insert(0, added);
        }
    }

    private void FollowBack()
    {
        var last = lastItem!;
        if (!IsVisible(last))
        {
            if (itemsList.Count >= 2 && !IsVisible(itemsList[^2]))
            {
                itemsList.RemoveAt(itemsList.Count - 1);
                Park(last);
                lastItem = itemsList[^1];
            }
        }
        else if (last.dataIndex < dataCount - 1)
        {
            var added = Take();
            Bind(added, last.dataIndex + 1);
            PlaceBeside(added, last, inFront: false);
            lastItem = added;
            itemsList.Add(added);
        }
    }

    private static bool IsVisible(Qev_LoopItemObject item) => item.widget is { IsVisible: true };

    private Qev_LoopItemObject Take()
    {
        if (!itemLoop.TryDequeue(out var item))
        {
            var clone = itemParent!.AddChild(itemPrefab!);
            item = new Qev_LoopItemObject { widget = clone.GetComponent<UIWidget>() };
        }
        item.widget?.SceneObject.SetActive(true);
        return item;
    }

    private void Park(Qev_LoopItemObject item)
    {
        if (itemLoop.Count >= CellCount)
        {
            item.widget?.SceneObject.Destroy();
            return;
        }
        item.dataIndex = -1;
        item.widget?.SceneObject.SetActive(false);
        itemLoop.Enqueue(item);
    }

    private void Bind(Qev_LoopItemObject item, int dataIndex)
    {
        item.dataIndex = dataIndex;
        OnItemInit?.Invoke(item);
        if (item.widget.IsAlive())
            item.widget.Transform.LocalPosition = itemStartPos;
    }

    /// <summary>Puts a new item next to its neighbour, by the sizes that both have now that the script has filled them.</summary>
    private void PlaceBeside(Qev_LoopItemObject added, Qev_LoopItemObject neighbour, bool inFront)
    {
        if (!added.widget.IsAlive() || !neighbour.widget.IsAlive())
            return;

        var (size, near) = (added.widget.Size, neighbour.widget.Size);
        var beside = neighbour.widget.Transform.LocalPosition;
        Vector3 shift;
        if (IsVertical)
        {
            var step = gapDis + near.Y * 0.5f + size.Y * 0.5f;
            if (arrangeDirection == ArrangeDirection.Down_to_Up)
                step = -step;
            shift = new Vector3(0, inFront ? step : -step, 0);
        }
        else
        {
            var step = gapDis + near.X * 0.5f + size.X * 0.5f;
            if (arrangeDirection == ArrangeDirection.Right_to_Left)
                step = -step;
            shift = new Vector3(inFront ? -step : step, 0, 0);
        }
        added.widget.Transform.LocalPosition = beside + shift;
    }
}
