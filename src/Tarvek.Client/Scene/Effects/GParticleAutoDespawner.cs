using Tarvek.Client.Scene.Pooling;
using Tarvek.Engine.Particles;

namespace Tarvek.Client.Scene.Effects;

/// <summary>
/// Returns an effect to its pool once its particle systems have played out, and replays them at every spawn. The
/// spawn manager gives one to every effect that has no despawner of its own.
/// </summary>
internal sealed class GParticleAutoDespawner : GObjectDespawner
{
    /// <summary>A fixed delay before the despawn; 0 or less uses the particles' lifetime.</summary>
    [Authored]
    public float despawnTime = -1;

    /// <summary>The seconds that the longest system plays, as last worked out; 0 when one loops.</summary>
    public float lifeTime;

    private ParticleSystem[]? particles;

    public override void Reset()
    {
        base.Reset();
        GetParticleLifeTime();
        var delay = despawnTime > 0 ? despawnTime : lifeTime;
        if (delay > 0)
            Despawn(delay);
    }

    public override void ResetTime(float time) => Despawn(time);

    public override void Restart()
    {
        base.Restart();
        var systems = Particles;
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        foreach (var system in systems)
        {
            if (system.IsAlive() && system.IsPlaying)
                system.Stop(withChildren: false);
        }
        foreach (var system in systems)
        {
            if (system.IsAlive())
                system.Play(withChildren: false);
        }
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var system in particles ?? [])
        {
            if (system.IsAlive() && system.IsPlaying)
                system.Stop(withChildren: false);
        }
    }

    /// <summary>Works out <see cref="lifeTime"/>: the latest end of a system's first play, or 0 when any system loops.</summary>
    public void GetParticleLifeTime()
    {
        var systems = Particles;
        if (systems.Length == 0)
            return;

        var longest = float.MinValue;
        foreach (var system in systems)
        {
            if (!system.IsAlive())
                continue;

            system.PlaybackSpeed = 1;
            if (system.Loop)
            {
                lifeTime = 0;
                return;
            }
            var end = system.StartDelay + system.Duration;
            if (end > longest && end > 0)
                longest = end;
        }
        if (longest > float.MinValue)
            lifeTime = longest;
    }

    public void SetPlayBackSpeed(float speed)
    {
        foreach (var system in Particles)
        {
            if (system.IsAlive())
                system.PlaybackSpeed = speed;
        }
    }

    /// <summary>
    /// The systems of the object and of its descendants that are switched on, gathered once. A first instance is still
    /// hidden when this is first read, so the descendants are judged by their own switches.
    /// </summary>
    private ParticleSystem[] Particles => particles ??= [.. SceneObject.GetComponentsInChildren<ParticleSystem>()];
}
