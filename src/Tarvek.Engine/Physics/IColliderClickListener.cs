namespace Tarvek.Engine.Physics;

/// <summary>Hears when the primary pointer goes down on a collider of its object, or on one that its body carries.</summary>
public interface IColliderClickListener
{
    void OnColliderClicked();
}
