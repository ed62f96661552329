/*
 * Checks particle effects by running frames and looking at counts, places, bounds and hits. Create
 * wraps a line of JSON settings in a template, imports it and instantiates it, so the settings
 * pass through content loading before a system gets them. Tests then adjust the object or the
 * system where needed and run on for a set time.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Physics;

namespace Tarvek.Engine.Tests.Particles;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// One particle, born at once and flying straight, whose 9 seconds outlast the tests that use
    /// it. The text is spliced between braces, so it holds bare JSON members.
    /// </summary>
    private const string OneShot =
        """ "rate": 0, "bursts": [[0, 1]], "loop": false, "shape": { "angle": 0 }, "lifetime": 9 """;

    [Theory]
    [InlineData(""" "rate": 30 """, 1.01f, 30)]
    [InlineData(""" "rate": 30, "startDelay": 0.5 """, 1.02f, 15)]
    [InlineData(""" "rate": 30, "playbackSpeed": 2 """, 0.52f, 31)]
    [InlineData(""" "rate": 30, "duration": 0.55, "loop": false """, 2, 16)]
    [InlineData(""" "rate": 0, "duration": 0.5, "bursts": [[0, 5], [0.3, 2]] """, 1.1f, 19)]
    [InlineData(""" "rate": "Infinity", "duration": 0, "bursts": [[0, 2000000000]], "maxParticles": 50 """, 1, 50)]
    public void Particles_are_born_as_the_settings_say(string settings, float seconds, int count)
    {
        // The long lifetime keeps each birth countable. Bursts at 0 and 0.3 in a looping 0.5 s
        // give 5 + 2 + 5 + 2 + 5 = 19 within 1.1 s; the delayed case has 0.52 s left at 30 a
        // second, which gives 15.
        var system = Create($""" "lifetime": 9, {settings} """);
        RunSeconds(seconds);
        Assert.Equal(count, system.Count);
    }

    [Fact]
    public void Stopping_lets_particles_run_out_clearing_removes_them_and_both_reach_children()
    {
        var (parent, child) = (Create(""" "rate": 60 """), Create(""" "rate": 60, "playOnEnable": false """));
        child.Transform.SetParent(parent.Transform);
        RunSeconds(0.5f);
        Assert.False(child.IsPlaying);

        parent.Play();
        RunSeconds(0.5f);
        parent.Stop();
        parent.Clear(withChildren: false);
        // IsPlaying stays true while particles are left: the parent was emptied, whereas the
        // child, stopped with it, still has some in flight.
        Assert.Equal((false, true), (parent.IsPlaying, child.IsPlaying));

        RunSeconds(1.1f);
        Assert.False(child.IsPlaying);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void A_particle_flies_falls_and_grows_at_its_objects_scale_in_either_space(bool inWorld, float x)
    {
        var system = Create($"""{OneShot}, "speed": 4, "gravity": 2, "sizeOverLife": [[0, 0], [1, 9]]""");
        (system.InWorldSpace, system.Transform.LocalScale) = (inWorld, new Vector3(0.5f));
        // The particle must be born before the object moves; in world space it then stays at X 0,
        // otherwise it follows to 10.
        RunFrames();
        system.Transform.Position = new Vector3(10, 0, 0);

        RunSeconds(1);

        var bounds = system.GetComponent<ParticleRenderer>()!.Bounds;
        // Height after 1 s is (4 - 2 / 2) * 0.5 = 1.5. Size at age 1 of 9 is 1, which the scale
        // turns into 0.5.
        Expect.Near(new Vector3(x, 1.5f, 0), bounds.Center);
        Expect.Near(0.5f, bounds.Extents.X);
    }

    [Theory]
    [InlineData("Sphere", -2, 2, 2)]
    [InlineData("Hemisphere", 0, 2, 2)]
    [InlineData("Ring", 0, 0, 2)]
    [InlineData("Box", 0.5f, 1.5f, 0.5f)]
    [InlineData("Cone", 0.866f, 1, 1.5f)]
    public void A_shape_decides_where_particles_go(string kind, float lowest, float highest, float widest)
    {
        var system = Create(
            $$""" "rate": 0, "lifetime": 2, "bursts": [[0, 1000]], "shape": { "kind": "{{kind}}", "radius": 1, "angle": 30 } """
        );
        // One frame for the burst and 60 for a second of flight. The cone's rim starts at 1 and
        // leans out by 30 degrees, so it gets to 1 + 0.5 across and 0.866 up.
        RunFrames(61);

        var places = system.Store.Particles.ToArray().Select(particle => particle.Position).ToArray();
        Expect.Near(lowest, places.Min(place => place.Y), 0.1f);
        Expect.Near(highest, places.Max(place => place.Y), 0.1f);
        Expect.Near(widest, places.Max(place => place.X), 0.1f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Particles_bounce_or_die_at_a_collider_and_both_sides_hear_once(bool dies, int left)
    {
        var ceiling = new SceneObject("ceiling").AddComponent<BoxCollider>();
        ceiling.Transform.Position = new Vector3(0, 2.5f, 0);
        var system = Create($$"""{{OneShot}}, "speed": 4, "collision": { "bounce": 0.5 }""");
        (system.Collision!.Dies, system.Bursts) = (dies, [new Burst(0, 3)]);
        HitProbe[] probes = [system.SceneObject.AddComponent<HitProbe>(), ceiling.SceneObject.AddComponent<HitProbe>()];

        RunSeconds(1);

        // Three particles strike, yet each side hears of the other once.
        Assert.Equal(
            [
                ["ceiling"],
                ["effect(Clone)"],
            ],
            probes.Select(probe => probe.Heard)
        );
        Assert.Equal(left * 3, system.Count);
        // The hit comes at height 2 after 0.5 s; half the speed for the other 0.5 s brings the
        // particles down to 1. When they die, the list is empty and this passes.
        Assert.All(system.Store.Particles.ToArray(), particle => Expect.Near(1, particle.Position.Y, 0.1f));
    }

    [Fact]
    public void A_steady_effect_allocates_nothing()
    {
        Create(""" "rate": 600, "lifetime": 0.5, "trailTime": 0.2, "collision": {}, "inWorldSpace": true """);
        // By then births and deaths balance at about 300 particles, so only the steady state is
        // measured.
        RunSeconds(1);
        Expect.NoAllocation(() => RunFrames(30));
    }

    private static ParticleSystem Create(string settings) =>
        new FileSet()
            .Add(
                "effect.template.json",
                $$"""{ "components": { "ParticleSystem": { {{settings}} }, "ParticleRenderer": {} } }"""
            )
            .Import<Template>("effect.template.json")
            .Instantiate()
            .GetComponent<ParticleSystem>()!;

    private sealed class HitProbe : Component, IParticleHitListener
    {
        public List<string> Heard { get; } = [];

        public void OnParticleHit(SceneObject other) => Heard.Add(other.Name);
    }
}
