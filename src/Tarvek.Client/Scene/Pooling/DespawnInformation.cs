namespace Tarvek.Client.Scene.Pooling;

/// <summary>One timed despawn that the spawn manager counts down. Records are reused, so they hold no state between uses.</summary>
internal sealed class DespawnInformation
{
    public GObjectDespawner? despawner;

    /// <summary>The object to despawn; null once the record is cancelled.</summary>
    public SceneObject? gameObject;

    /// <summary>Seconds left.</summary>
    public float delay;

    public void Clear() => (despawner, gameObject, delay) = (null, null, 0);
}
