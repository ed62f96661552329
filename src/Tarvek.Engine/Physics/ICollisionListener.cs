namespace Tarvek.Engine.Physics;

/// <summary>Hears when a rigid body comes to touch a solid collider, on the objects of both and of their bodies.</summary>
public interface ICollisionListener
{
    void OnCollided(Contact contact);
}
