namespace Tarvek.Engine.Particles;

/// <summary>
/// Emits and moves particles, which a <see cref="ParticleRenderer"/> beside it draws. Sizes, speeds and gravity follow
/// the object's scale, so one effect works in the world and in the interface. Disabling it stops and clears it.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private static readonly Roster<ParticleSystem> systems = new(FramePhase.Particles, static system => system.Step());

    /// <summary>The seconds of one cycle of emission.</summary>
    [Authored]
    public float Duration { get; set; } = 5;

    /// <summary>Whether the cycle repeats.</summary>
    [Authored]
    public bool Loop { get; set; } = true;

    /// <summary>The seconds from the start of play to the first cycle.</summary>
    [Authored]
    public float StartDelay { get; set; }

    /// <summary>How fast the system's time runs: 1 is normal and 0 stops it.</summary>
    [Authored]
    public float PlaybackSpeed
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    } = 1;

    /// <summary>Whether it starts whenever it is enabled.</summary>
    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    [Authored]
    public float Rate { get; set; } = 10;

    [Authored]
    public Burst[] Bursts { get; set; } = [];

    /// <summary>The most particles alive at once.</summary>
    [Authored]
    public int MaxParticles { get; set; } = 1000;

    [Authored]
    public EmitterShape Shape { get; set; } = new();

    /// <summary>Whether particles stay behind when the object moves, rather than going with it.</summary>
    [Authored]
    public bool InWorldSpace { get; set; }

    /// <summary>In seconds.</summary>
    [Authored]
    public Spread Lifetime { get; set; } = 1;

    [Authored]
    public Spread Speed { get; set; } = 1;

    /// <summary>The side of a particle's square.</summary>
    [Authored]
    public Spread Size { get; set; } = 1;

    /// <summary>The turn at birth, clockwise in degrees.</summary>
    [Authored]
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Spread Spin { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The pull downwards, in units a second squared. A negative one lifts.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>What the size is multiplied by, from birth at 0 to death at 1.</summary>
    [Authored]
    public Curve? SizeOverLife { get; set; }

    /// <summary>What the colour is multiplied by, from birth at 0 to death at 1.</summary>
    [Authored]
    public ColorRamp? ColorOverLife { get; set; }

    /// <summary>The seconds of its path that each particle draws behind it; 0 for no trails.</summary>
    [Authored]
    public float TrailTime { get; set; }

    /// <summary>Without it, particles pass through everything.</summary>
    [Authored]
    public ParticleCollision? Collision { get; set; }

    /// <summary>How many particles are alive.</summary>
    public int Count => Store.Particles.Length;

    /// <summary>Whether it emits, waits to, or still has particles.</summary>
    public bool IsPlaying => isEmitting || Count > 0;

    /// <summary>Starts the first cycle, unless it is emitting already. Living particles stay.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.StartEmitting());

    /// <summary>Ends the emission, and lets living particles run their course.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static system => system.isEmitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.Store.Clear());

    protected override void OnEnabled()
    {
        systems.Add(this);
        if (PlayOnEnable)
            StartEmitting();
    }

    protected override void OnDisabled()
    {
        isEmitting = false;
        Store.Clear();
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> act)
    {
        using var _ = PooledList<ParticleSystem>.Borrow(out var targets);
        if (withChildren)
            SceneObject.GetComponentsInChildren(targets);
        else
            targets.Add(this);
        targets.ForEach(act);
    }
}
