using Tarvek.Engine.Physics;
using Tarvek.UI.DragDrop;

namespace Tarvek.Client.UI.Widgets.Drags;

/// <summary>A line-up item that swaps with the occupant of the slot that it is dropped on. Every slot's occupant has the same name.</summary>
public sealed class LineUpDrag : UIDragDropItem
{
    private const string SlotTag = "Drag and Drop Item";
    private const string HeroChild = "spt_hero";
    private const string IconChild = "tex_icon";

    /// <summary>Kept for the scripts.</summary>
    public int ID;

    /// <summary>Whether the icon's children stay shown during a drag.</summary>
    [Authored]
    public bool IsShowChildren;

    /// <summary>The slot that the item was lifted from; kept past the toolkit's end of the drag.</summary>
    private Transform? slot;

    public void SetColliderEnabled(Transform? trans, bool boo) => trans?.GetComponent<Collider>()?.Enabled = boo;

    /// <summary>Shows or hides the children of the icon, while the icon itself is shown.</summary>
    public void SetPartnerNameActive(bool boo)
    {
        if (Transform.Find(IconChild) is not { SceneObject.ActiveSelf: true } icon)
            return;
        foreach (var child in icon.Children)
            child.SceneObject.SetActive(boo);
    }

    public override void OnDragStart()
    {
        Interactable = IsShown(HeroChild) || IsShown(IconChild);
        base.OnDragStart();
    }

    protected override void Lift()
    {
        base.Lift();
        slot = Home;
        SetOccupantsClickable(false);
        if (!IsShowChildren)
            SetPartnerNameActive(false);
    }

    protected override void Release(SceneObject? surface)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        base.Release(surface);
        if (surface is { Tag: SlotTag })
        {
            if (surface.Transform.Find(Name) is { } occupant && slot is not null)
            {
                occupant.SetParent(slot, keepWorldPose: false);
                occupant.LocalPosition = Vector3.Zero;
            }
            Transform.SetParent(surface.Transform, keepWorldPose: false);
        }
        else if (slot is not null)
            Transform.SetParent(slot, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;

        SetOccupantsClickable(true);
        if (!IsShowChildren)
            SetPartnerNameActive(true);
    }

    private bool IsShown(string child) => Transform.Find(child) is { SceneObject.ActiveSelf: true };

    private void SetOccupantsClickable(bool clickable)
    {
        if (slot?.Parent is not { } slots)
            return;
        foreach (var each in slots.Children)
            SetColliderEnabled(each.Find(Name), clickable);
    }
}
