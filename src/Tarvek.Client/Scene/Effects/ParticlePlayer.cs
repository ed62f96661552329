using Tarvek.Engine.Particles;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Switches the objects of its particle systems back on whenever it is switched on.</summary>
internal sealed class ParticlePlayer : Component
{
    /// <summary>The systems to revive; when left empty, those that are active at creation.</summary>
    [Authored]
    public List<ParticleSystem?> Particles = [];

    protected override void OnCreated()
    {
        if (Particles.Count == 0)
            Particles.AddRange(GetComponentsInChildren<ParticleSystem>());
    }

    protected override void OnEnabled()
    {
        foreach (var system in Particles)
            system.OrNull()?.SceneObject.SetActive(true);
    }
}
