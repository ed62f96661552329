namespace Tarvek.UI.DragDrop;

/// <summary>Takes the items that are dropped on its object, or on anything below it.</summary>
public sealed class UIDragDropContainer : Component
{
    /// <summary>The new parent of dropped items; this object unless set.</summary>
    [Authored]
    public Transform? Holder { get; set; }

    internal void Take(Transform item)
    {
        item.SetParent(Holder.OrNull() ?? Transform);
        item.Parent?.GetComponent<ChildLayout>()?.RepositionNow = true;
    }

    protected override void OnCreated() => WidgetCollider.Ensure(SceneObject);
}
