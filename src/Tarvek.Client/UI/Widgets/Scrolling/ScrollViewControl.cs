using System.Globalization;
using Tarvek.UI.Controls;
using Tarvek.UI.Layout;
using Tarvek.UI.Scrolling;

namespace Tarvek.Client.UI.Widgets.Scrolling;

/// <summary>The page marks of a paged scroll view: a cell for each page, and the centred page's cell switched on.</summary>
public sealed class ScrollViewControl : Component
{
    [Authored]
    public UIScrollView? scrollView;

    /// <summary>The template of a cell: a toggle.</summary>
    [Authored]
    public SceneObject? cell;

    [Authored]
    public UIGrid? grid;

    [Authored]
    public UICenterOnChild? center;

    /// <summary>Whose children are the pages.</summary>
    [Authored]
    public Transform? sparent;

    /// <summary>Frames left before the marks are brought up to date once; -1 for none.</summary>
    [Authored]
    public int reSet = -1;

    /// <summary>Makes a cell for each active page, named "1", "2" and so on like the pages, and shows the first.</summary>
    public void initScroll()
    {
        FillInParts();
        ObjectUtil.ActiveChildren(Transform, false);
        if (sparent is null)
            return;

        var walked = 0;
        var stoppedEarly = false;
        foreach (var page in sparent.Children)
        {
            if (!page.SceneObject.ActiveSelf)
            {
                stoppedEarly = true;
                break;
            }
            var mark = ObjectUtil.GetChildTrans(Transform, walked)?.SceneObject ?? AddCell();
            if (mark is null)
                break;
            mark.SetActive(true);
            mark.Name = (++walked).ToString(CultureInfo.InvariantCulture);
        }

        grid?.Reposition();
        grid?.RepositionNow = true;
        var pages = stoppedEarly ? walked : 0;
        if (grid is null)
            return;
        if (pages == 1 || sparent.ChildCount == 1)
        {
            grid.SceneObject.SetActive(false);
            return;
        }

        grid.SceneObject.SetActive(true);

        // Without pages there is no first cell to show.
        if (grid.Transform.ChildCount > 0 && grid.Transform.GetChild(0).GetComponent<UIToggle>() is { } first)
            first.Value = true;
    }

    /// <summary>Shows the cell of the page that is centred, when there is one of its name.</summary>
    public void OnDragFinished()
    {
        if (center?.CenteredObject is { } centred && Transform.Find(centred.Name)?.GetComponent<UIToggle>() is { } mark)
            mark.Value = true;
        grid?.Reposition();
    }

    protected override void OnEnabled()
    {
        if (scrollView is not null)
            scrollView.MomentumMoved += OnDragFinished;
    }

    protected override void OnDisabled()
    {
        if (scrollView is not null)
            scrollView.MomentumMoved -= OnDragFinished;
    }

    protected override void Update()
    {
        if (reSet > 0)
            reSet--;
        if (reSet != 0)
            return;
        reSet = -1;
        OnDragFinished();
    }

    private void FillInParts()
    {
        grid ??= GetComponent<UIGrid>();
        if (sparent is null && scrollView is { Transform.ChildCount: > 0 })
            sparent = scrollView.Transform.GetChild(0);
        center ??= sparent?.GetComponent<UICenterOnChild>();
    }

    private SceneObject? AddCell() => cell.IsAlive() ? SceneObject.AddChild(cell) : null;
}
