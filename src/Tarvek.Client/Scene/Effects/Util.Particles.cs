using Tarvek.Client.Scene.Effects;
using Tarvek.Client.Scene.Pooling;
using Tarvek.Engine.Particles;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Sets the playback speed of an effect's particle systems.</summary>
    public static void SetParticlePlayBackSpeed(Transform? trans, float speed)
    {
        if (trans is null)
            return;

        if (trans.GetComponent<GParticleAutoDespawner>() is { } despawner)
            despawner.SetPlayBackSpeed(speed);
        else
        {
            foreach (var system in trans.GetComponentsInChildren<ParticleSystem>())
                system.PlaybackSpeed = speed;
        }
    }

    /// <summary>Despawns an effect after <paramref name="time"/> seconds, unless a despawn is already due.</summary>
    public static void SetParticlePlayTime(Transform? trans, float time) =>
        trans?.GetComponent<GObjectDespawner>()?.Despawn(time);

    /// <summary>Gives an object without a despawner one that returns it after <paramref name="time"/> seconds.</summary>
    public static void AddParticleAutoDespawner(SceneObject? go, float time)
    {
        if (go is null || go.GetComponent<GObjectDespawner>() is not null)
            return;

        var despawner = go.Add(new GParticleAutoDespawner { despawnTime = time });
        despawner.ResetTime(time);
    }

    /// <summary>Returns an effect to its pool now, giving it a despawner if it has none.</summary>
    public static void DespawnParticleImmediately(SceneObject? go) =>
        go?.GetOrAddComponent<GParticleAutoDespawner>().Despawn();

    /// <summary>Flies an effect to a target plus an offset in <paramref name="moveTime"/> seconds, then despawns it.</summary>
    public static void SetParticleMoveTarget(
        SceneObject? particle,
        Transform? target,
        Vector3 offsetPos,
        float moveTime
    )
    {
        if (particle is not null && target is not null)
            particle.GetComponent<GParticleMoveToTarget>()?.StartMove(target, offsetPos, moveTime);
    }

    /// <summary>Detaches an effect from its parent and keeps it at the parent's position plus an offset.</summary>
    public static void SetGParticleFollowTarget(Transform? particle, float offsetX, float offsetY, float offsetZ) =>
        particle?.GetComponent<GParticleFollowTarget>()?.StartMove(new Vector3(offsetX, offsetY, offsetZ));
}
