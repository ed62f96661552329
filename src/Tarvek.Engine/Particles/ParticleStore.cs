using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvek.Engine.Particles;

/// <summary>One particle, in the space that its system simulates in.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>The turn about the line of sight, clockwise in radians.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;

    public readonly bool IsAlive => Age < Lifetime && Position.AllFinite;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;

    public void Fly(float delta, Vector3 gravity)
    {
        Position += (Velocity + gravity * (delta / 2)) * delta;
        Velocity += gravity * delta;
        Angle += Spin * delta;
        Age += delta;
    }
}

/// <summary>Where a particle has been at even intervals, the latest first.</summary>
[InlineArray(Length)]
internal struct Wake
{
    public const int Length = 8;

    private Vector3 first;
}

/// <summary>A system's living particles, oldest first, and their wakes if it draws trails.</summary>
internal sealed class ParticleStore
{
    private readonly List<Particle> particles = [];
    private readonly List<Wake> wakes = [];

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>One for each particle, or none.</summary>
    public Span<Wake> Wakes => CollectionsMarshal.AsSpan(wakes);

    /// <summary>How much of the interval between two points of a wake has passed since the latest.</summary>
    public float WakePhase { get; private set; }

    public void Add(in Particle particle) => particles.Add(particle);

    public void Clear()
    {
        particles.Clear();
        wakes.Clear();
    }

    public void RemoveDead()
    {
        var all = Particles;
        var (kept, keptWakes) = (0, 0);
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].IsAlive)
                continue;

            all[kept++] = all[i];
            if (i < wakes.Count)
                wakes[keptWakes++] = wakes[i];
        }
        CollectionsMarshal.SetCount(particles, kept);
        CollectionsMarshal.SetCount(wakes, keptWakes);
    }

    /// <param name="trailTime">The seconds that a wake reaches back; 0 for no wakes.</param>
    public void RecordWakes(float delta, float trailTime)
    {
        var known = wakes.Count;
        CollectionsMarshal.SetCount(wakes, trailTime > 0 ? particles.Count : 0);
        if (wakes.Count == 0)
            return;

        for (var i = known; i < wakes.Count; i++)
            ((Span<Vector3>)Wakes[i]).Fill(particles[i].Position);

        WakePhase += delta * (Wake.Length - 1) / trailTime;
        if (WakePhase < 1)
            return;

        WakePhase %= 1;
        for (var i = 0; i < wakes.Count; i++)
        {
            Span<Vector3> points = Wakes[i];
            points[..^1].CopyTo(points[1..]);
            points[0] = particles[i].Position;
        }
    }
}
