using Tarvek.Engine.Physics;

namespace Tarvek.Client.Scene.Flocks;

/// <summary>A boid of the air, which flies up off whatever it meets that is not of a flock.</summary>
internal sealed class AirBoid : Boid, ITriggerListener, ICollisionListener
{
    void ITriggerListener.OnOverlapBegan(Collider other) => BounceOff(other);

    void ICollisionListener.OnCollided(Contact contact) => BounceOff(contact.Other);
}
