/*
 * Measures a frame of one particle system in its steady state. Setup places a camera, a system and
 * its renderer, then runs frames until the system is nearly full, so the benchmark does not time
 * an emptier start.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Benchmarks.Motion;

/// <summary>A frame in which particles are born, fly, die and are made into squares for a camera.</summary>
public class ParticleBenchmarks
{
    [Params(1_000, 10_000)]
    public int Particles { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        MainThread.Claim();
        new SceneObject().AddComponent<Camera>().Transform.Position = Vector3.Back * 10;
        var system = new ParticleSystem
        {
            Rate = Particles,
            MaxParticles = Particles,
            Gravity = 2,
            SizeOverLife = Curve.Linear(0, 1, 1, 0),
            ColorOverLife = new ColorRamp(new(0, Color.Yellow), new(1, Color.Clear)),
        };
        new SceneObject().Add(system).SceneObject.AddComponent<ParticleRenderer>();
        // Waits for 990 of 1,000 particles. The loop has no other end, so a shorter particle life
        // or a lower rate could keep it running for ever.
        while (system.Count < Particles * 0.99f)
            Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => World.Clear();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(1 / 60f);
}
