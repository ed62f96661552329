namespace Tarvek.UI.Layout;

/// <summary>
/// What grids and tables share: they sort their children and place them in their first frame, and after that only when
/// they are asked to.
/// </summary>
public abstract class ChildLayout : Component
{
    /// <summary>Raised after the children have been placed.</summary>
    public event Action? Repositioned;

    /// <summary>The point of the whole arrangement that stands at the object's position.</summary>
    [Authored]
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    /// <summary>Whether children that are switched off keep their places, leaving gaps.</summary>
    [Authored]
    public bool IncludesInactive { get; set; }

    /// <summary>Set it to have the children placed in the next update, once for any number of changes.</summary>
    public bool RepositionNow { get; set; } = true;

    /// <summary>The order of the Custom sorting. It holds over <see cref="onDoSort"/>.</summary>
    public Comparison<Transform>? CustomSort { get; set; }

    /// <summary>The order of the Custom sorting while there is no <see cref="CustomSort"/>; without either, names decide.</summary>
    public Comparison<Transform>? onDoSort { get; set; }

    /// <summary>How the children are sorted; null keeps them as they stand.</summary>
    private protected abstract Comparison<Transform>? Order { get; }

    private protected Comparison<Transform> CustomOrder => CustomSort ?? onDoSort ?? ChildOrder.ByName;

    /// <summary>The children in the order in which they are placed.</summary>
    public List<Transform> GetChildList() => GatherChildren([]);

    /// <summary>Places the children at once.</summary>
    public void Reposition()
    {
        RepositionNow = false;
        using var _ = PooledList<Transform>.Borrow(out var children);
        if (GatherChildren(children).Count > 0)
            Place(children);
        Guard.Raise(Repositioned);
    }

    protected override void Update()
    {
        if (RepositionNow)
            Reposition();
    }

    private protected abstract void Place(List<Transform> children);

    /// <summary>Moves a child to a place measured from the top left of an arrangement of the given size.</summary>
    private protected void Move(Transform child, Vector2 place, Vector2 arrangementSize)
    {
        var topLeft = (Pivot.TopLeft.Fraction - Pivot.Fraction) * arrangementSize;
        child.LocalPosition = new Vector3(topLeft + place, child.LocalPosition.Z);
    }

    private List<Transform> GatherChildren(List<Transform> children)
    {
        foreach (var child in Transform.Children)
        {
            if (IncludesInactive || child.SceneObject.ActiveSelf)
                children.Add(child);
        }
        if (Order is { } order)
            ChildOrder.Sort(children, order);
        return children;
    }
}
