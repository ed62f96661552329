namespace Tarvek.Engine.Particles;

/// <summary>What particles do when they fly into a solid collider.</summary>
public sealed class ParticleCollision
{
    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>The share of its speed into the surface that a particle comes back with.</summary>
    public float Bounce { get; set; } = 0.5f;

    /// <summary>Whether a particle ends there instead.</summary>
    public bool Dies { get; set; }
}
