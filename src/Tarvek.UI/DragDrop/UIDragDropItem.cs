using Tarvek.Engine.Physics;

namespace Tarvek.UI.DragDrop;

/// <summary>
/// An object that can be carried with the pointer and dropped into a <see cref="UIDragDropContainer"/>. Subclasses
/// override the steps, which come in the order declared here.
/// </summary>
public class UIDragDropItem : Component, IPressListener, IDragStartListener, IDragListener, IDragEndListener
{
    private static readonly List<UIDragDropItem> carried = [];

    private UITouch? carrier;
    private Vector3 homePosition;
    private int homeIndex;

    /// <summary>The items that are being dragged.</summary>
    public static IReadOnlyList<UIDragDropItem> Carried => carried;

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>The parent that the item had when it was lifted.</summary>
    protected Transform? Home { get; set; }

    public virtual void OnPress(bool isPressed) { }

    /// <summary>Decides whether the drag carries the item, and lifts it if so.</summary>
    public virtual void OnDragStart()
    {
        if (
            !IsRunning
            || !Interactable
            || carrier is not null
            || UICamera.CurrentTouch is not { IsPrimary: true } touch
        )
            return;

        carrier = touch;
        carried.Add(this);
        Lift();
    }

    void IDragListener.OnDrag(Vector2 delta)
    {
        if (carrier is not null && UICamera.CurrentTouch == carrier)
            Carry(Transform.Parent is { } parent ? carrier.MoveIn(parent, delta) : delta);
    }

    void IDragEndListener.OnDragEnd()
    {
        if (carrier is not null && UICamera.CurrentTouch == carrier)
            Drop(carrier.Over == SceneObject ? null : carrier.Over);
    }

    /// <summary>Remembers the parent, moves to the drag root, and switches the collider off so that rays reach what is below.</summary>
    protected virtual void Lift()
    {
        (Home, homePosition, homeIndex) = (Transform.Parent, Transform.LocalPosition, Transform.SiblingIndex);
        GetComponent<Collider>()?.Enabled = false;
        if (UIDragDropRoot.Current is { } root)
            Transform.SetParent(root.Transform);
    }

    /// <param name="delta">The move in the units of the present parent.</param>
    protected virtual void Carry(Vector2 delta) => Transform.LocalPosition += new Vector3(delta, 0);

    /// <summary>Goes into the container at or above <paramref name="surface"/>, or else back home; then ends the drag.</summary>
    protected virtual void Release(SceneObject? surface)
    {
        GetComponent<Collider>()?.Enabled = true;
        if (surface?.GetComponentInParent<UIDragDropContainer>() is { } container)
        {
            container.Take(Transform);
            Home.OrNull()?.GetComponent<ChildLayout>()?.RepositionNow = true;
        }
        else if (Home.IsAlive())
        {
            Transform.SetParent(Home);
            (Transform.LocalPosition, Transform.SiblingIndex) = (homePosition, homeIndex);
        }
        EndDrag(surface);
    }

    protected virtual void EndDrag(SceneObject? surface) => Home = null;

    protected override void OnCreated() => WidgetCollider.Ensure(SceneObject);

    protected override void OnDisabled()
    {
        if (carrier is not null)
            Drop(null);
    }

    private void Drop(SceneObject? surface)
    {
        carrier = null;
        carried.Remove(this);
        Release(surface);
    }
}
