namespace Tarvek.UI.Scrolling;

/// <summary>Makes the scroll view above come to rest with one of this object's children in its middle.</summary>
public sealed class UICenterOnChild : Component
{
    private UIScrollView? view;

    /// <summary>How quickly the view closes in; see <see cref="SpringPanel.Strength"/>.</summary>
    [Authored]
    public float SpringStrength { get; set; } = 8;

    /// <summary>When above 0, the children are pages: a drag longer than this turns one, however slow or fast it is.</summary>
    [Authored]
    public float NextPageThreshold { get; set; }

    /// <summary>Called with the child as soon as it is chosen, before the view has arrived.</summary>
    public Action<SceneObject>? Centered { get; set; }

    /// <summary>The child that was last chosen, if any.</summary>
    public SceneObject? CenteredObject
    {
        get => field.OrNull();
        private set;
    }

    private UIScrollView? View => view.OrNull() ?? GetComponentInParent<UIScrollView>(includeInactive: true);

    /// <summary>Centres on the child that is nearest to the middle.</summary>
    public void Recenter() => Settle(dragged: Vector2.Zero);

    /// <summary>Springs the view so that <paramref name="target"/> stands in its middle.</summary>
    public void CenterOn(Transform? target)
    {
        if (!target.IsAlive() || View is not { } scrollView)
            return;

        CenteredObject = target.SceneObject;
        scrollView.SpringBy(-FromMiddle(scrollView, target), SpringStrength);
        Guard.Raise(Centered, target.SceneObject);
    }

    protected override void OnEnabled() => Attach();

    protected override void OnParentChanged() => Attach();

    protected override void OnFirstFrame()
    {
        Attach();
        if (CenteredObject is null)
            Recenter();
    }

    protected override void OnDisabled() => view?.Released -= Settle;

    private static Vector2 FromMiddle(UIScrollView scrollView, Transform target) =>
        scrollView.Axes * (target.MatrixTo(scrollView.Transform).Translation.XY - scrollView.Panel.LocalRect.Center);

    private void Attach()
    {
        view?.Released -= Settle;
        view = GetComponentInParent<UIScrollView>();
        view?.Released += Settle;
    }

    private void Settle(Vector2 dragged)
    {
        if (View is not { } scrollView)
            return;

        var paged = NextPageThreshold > 0;
        var nearest = Nearest(scrollView, paged ? Vector2.Zero : -scrollView.Glide, Vector2.Zero);
        if (
            paged
            && dragged.Length() > NextPageThreshold
            && nearest is not null
            && nearest.SceneObject == CenteredObject
        )
            nearest = Nearest(scrollView, FromMiddle(scrollView, nearest), -dragged) ?? nearest;
        CenterOn(nearest);
    }

    /// <summary>The active child nearest to a place, given from the middle; with a direction, only those that lie that way.</summary>
    private Transform? Nearest(UIScrollView scrollView, Vector2 place, Vector2 direction)
    {
        (Transform? Child, float Distance) best = (null, float.MaxValue);
        foreach (var child in Transform.Children)
        {
            var away = FromMiddle(scrollView, child) - place;
            var eligible =
                child.SceneObject.ActiveSelf && (direction == Vector2.Zero || Vector2.Dot(away, direction) > 0);
            if (eligible && away.Length() < best.Distance)
                best = (child, away.Length());
        }
        return best.Child;
    }
}
