using Tarvek.Engine.Particles;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Character.Hits;

/// <summary>
/// Sits on an attack collider or a particle system of a character and hands what it touches to that character's
/// navigation component, which reports it to the scripts.
/// </summary>
internal sealed class AttackTestHit : Component, ITriggerListener, IParticleHitListener
{
    private Action<SceneObject>? triggerCallback;
    private Action<SceneObject>? particleCallback;

    /// <summary>Replaces both handlers; either may be absent.</summary>
    public void OnSetCallback(Action<SceneObject>? triggerCallback, Action<SceneObject>? particleCallback) =>
        (this.triggerCallback, this.particleCallback) = (triggerCallback, particleCallback);

    void ITriggerListener.OnOverlapBegan(Collider other) => triggerCallback?.Invoke(other.SceneObject);

    void IParticleHitListener.OnParticleHit(SceneObject other) => particleCallback?.Invoke(other);
}
