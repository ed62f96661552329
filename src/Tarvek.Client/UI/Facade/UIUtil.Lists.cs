using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Widgets.Lists;
using Tarvek.Client.UI.Widgets.Scrolling;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

// These take no nil target: a missing one is the script's error. A missing list gives one line.
internal sealed partial class UIUtil
{
    private const string NoLoopView = " has no loop view";

    /// <summary>Starts the looping scroll view of trans with <paramref name="nCount"/> entries, filled by <paramref name="callable"/>.</summary>
    public static void InitLoopview(Transform trans, int nCount, int callable) =>
        ListOn<Qev_LoopScrollView>(trans)?.InitLua(nCount, callable);

    /// <summary>Shows <paramref name="nCount"/> entries in the recycling list of trans, bound by <paramref name="callable"/>.</summary>
    public static void InitAdvenceList(Transform trans, int nCount, int callable) =>
        ListOn<AdvenceListContent>(trans)?.InitLua(nCount, callable, false, 0, 0, 0);

    /// <summary>As <see cref="InitAdvenceList(Transform, int, int)"/>, centring on an item when <paramref name="bCenterOnChild"/> is set.</summary>
    public static void InitAdvenceList(
        Transform trans,
        int nCount,
        int callable,
        bool bCenterOnChild,
        float strength,
        float nextPage
    ) => ListOn<AdvenceListContent>(trans)?.InitLua(nCount, callable, bCenterOnChild, strength, nextPage, 0);

    /// <summary>As above, telling <paramref name="onCenterCallback"/> which item was centred.</summary>
    public static void InitAdvenceList(
        Transform trans,
        int nCount,
        int callable,
        bool bCenterOnChild,
        float strength,
        float nextPage,
        int onCenterCallback
    ) =>
        ListOn<AdvenceListContent>(trans)
            ?.InitLua(nCount, callable, bCenterOnChild, strength, nextPage, onCenterCallback);

    /// <summary>Has the script bind every item of the list again, one a frame.</summary>
    public static void RefreshAdvenceList(Transform trans) => ListOn<AdvenceListContent>(trans)?.RefreshListData();

    /// <summary>Makes <paramref name="item"/> the template of the list's items.</summary>
    public static void SetAdvenceListItem(Transform trans, Transform item)
    {
        if (ListOn<AdvenceListContent>(trans) is { } list)
            list.item = item.SceneObject;
    }

    /// <summary>Scrolls the list so that entry <paramref name="index"/> comes first.</summary>
    public static void SetAdvenceListIndex(Transform trans, int index)
    {
        if (ListOn<AdvenceListContent>(trans) is { } list)
            list.index = index;
    }

    /// <summary>The entry that a row of a recycling list shows.</summary>
    public static int GetAdvenceListIndex(Transform trans) => Target.Require<BaseListItem>(trans).itemIndex;

    /// <summary>The first row under trans that shows entry <paramref name="index"/>; nil when none does.</summary>
    public static Transform? GetAdvenceTransByIndex(Transform trans, int index)
    {
        foreach (var row in trans.Children)
        {
            if (Target.Require<BaseListItem>(row, nameof(GetAdvenceTransByIndex)).itemIndex == index)
                return row;
        }
        return null;
    }

    /// <summary>Makes a mark for each page of a paged scroll view.</summary>
    public static void InitScrollViewControl(Transform? trans)
    {
        if (trans is null)
        {
            EngineLog.Error("InitScrollViewControl - bad trans");
            return;
        }
        if (trans.GetComponent<ScrollViewControl>() is not { } control)
        {
            EngineLog.Error("ScrollViewControl - bad trans");
            return;
        }
        control.initScroll();
    }

    private static T? ListOn<T>(
        Transform trans,
        [System.Runtime.CompilerServices.CallerMemberName] string operation = ""
    )
        where T : Component
    {
        var list = trans.GetComponent<T>();
        if (list is null)
            EngineLog.Error(operation + NoLoopView);
        return list;
    }
}
