using Tarvek.Client.Scene.Pooling;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Returns its instance to the pool a fixed time after each spawn, or as soon as it is switched off.</summary>
internal sealed class GObjectAutoDespawner : GObjectDespawner
{
    /// <summary>Despawn at once when the object is switched off.</summary>
    [Authored]
    public bool IsDisableDespawn;

    /// <summary>Seconds from each reset to the despawn.</summary>
    [Authored]
    public float DespawTime;

    public override void Reset()
    {
        base.Reset();
        Despawn(DespawTime);
    }

    public override void ResetTime(float time) => Despawn(time);

    protected override void OnDisabled()
    {
        if (IsDisableDespawn && !bDespawned)
            DespawnAction();
    }
}
