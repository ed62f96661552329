namespace Tarvek.Engine.Particles;

/// <summary>A component, beside a particle system or beside a collider, that hears when the one's particles hit the other.</summary>
public interface IParticleHitListener
{
    /// <summary>Runs once a frame for each object on the other side, however many particles hit.</summary>
    void OnParticleHit(SceneObject other);
}
