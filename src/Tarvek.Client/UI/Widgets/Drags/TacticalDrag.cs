/*
 * Lifting records the item's parent, collider and depth; release relies on those three fields to
 * swap parents with the surface or go home, then restores depth and collider before ending the
 * drag.
 */
using Tarvek.Engine.Physics;
using Tarvek.UI.DragDrop;
using Tarvek.UI.Events;

namespace Tarvek.Client.UI.Widgets.Drags;

/// <summary>A tactical position that follows the touch and swaps places with the one that it is dropped on. One named "0" is empty and never swaps.</summary>
public sealed class TacticalDrag : UIDragDropItem
{
    private const string ItemTag = "Item";
    private const string EmptyName = "0";

    public Transform? originParent;
    public int itemDepth;
    public BoxCollider? col;

    protected override void Lift()
    {
        originParent = Transform.Parent;
        col = GetComponent<BoxCollider>();
        // A disabled collider cannot be hit, so the dragged item does not hide what lies under the
        // touch.
        col?.Enabled = false;
        itemDepth = UIUtil.GetUIDepth(Transform);
        UIUtil.SetUIDepth(Transform, itemDepth + 1);
    }

    protected override void Carry(Vector2 delta) => Transform.Position = UICamera.LastHitPoint;

    protected override void Release(SceneObject? surface)
    {
        // Only the dragged item's name is tested, so dropping onto a position named "0" still
        // swaps.
        if (surface is { Tag: ItemTag } && Name != EmptyName && surface.Transform.Parent is { } place)
        {
            Transform.SetParent(place);
            surface.Transform.SetParent(originParent);
            surface.Transform.LocalPosition = Vector3.Zero;
        }
        else
            Transform.SetParent(originParent, keepWorldPose: false);
        // Discards the offset left by Carry, whichever parent was chosen.
        Transform.LocalPosition = Vector3.Zero;
        UIUtil.SetUIDepth(Transform, itemDepth);
        col?.Enabled = true;
        EndDrag(surface);
    }
}
