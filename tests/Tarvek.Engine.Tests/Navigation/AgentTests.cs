/*
 * Drives a NavigationAgent over small scenes of boxes and terrain and checks where it goes, at
 * what pace and in which state. The shared agent already stands at (0, 0, -8) when a test body
 * begins, so a test lays its ground, bakes, sets a destination and only then runs frames. Several
 * checks read the agent straight after a change, with no frame between, and so hold it to
 * answering at once. The crowd and the odd settings use agents of their own.
 */
using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Navigation;

public sealed class AgentTests : NavigationTest
{
    private readonly NavigationAgent agent = At(new(0, 0, -8), new NavigationAgent { Speed = 6, Acceleration = 12 });

    private Vector3 Position => agent.Transform.Position;

    [Fact]
    public void It_gathers_speed_turns_and_halts_within_its_stopping_distance()
    {
        Ground();
        Bake();
        agent.StoppingDistance = 1;
        Assert.True(agent.SetDestination(new(12, 0, -8)));
        // The goal lies straight along x, so the path is just its two ends.
        Assert.Equal([Position, new(12, 0, -8)], agent.Corners.ToArray());

        RunSeconds(0.25f);
        // An acceleration of 12 over 0.25 s gives 3, half the top speed of 6, and 45 degrees in
        // that time is a turn of 180 a second.
        Expect.Near(new Vector3(3, 0, 0), agent.Velocity, 0.01f);
        Expect.Near(45, agent.Transform.EulerAngles.Y, 0.5f);
        Assert.Equal(Position, agent.Corners[0]);

        RunSeconds(3);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // It must halt inside the stopping distance of 1, but by no more than 0.05.
        Assert.InRange(agent.RemainingDistance, 0.95f, 0.999f);
        Expect.Near(12 - agent.RemainingDistance, Position.X);
    }

    [Fact]
    public void It_keeps_its_feet_on_the_ground_from_under_a_bridge_to_its_deck_without_allocating()
    {
        BuildBridge();
        Bake();
        agent.StoppingDistance = 0;
        // The start is set within the measured action, so a repeated run would begin from the same
        // place.
        Expect.NoAllocation(() =>
        {
            agent.Transform.Position = Vector3.Zero;
            // The goal is on the deck, and the ramp meets the ground near x = 20, so the agent
            // must walk out from beneath and come back above.
            agent.SetDestination(new(-5, 4, 1));
            for (var frame = 0; frame < 900 && agent.HasPath; frame++)
            {
                RunFrames();
                // Cast from one unit above the feet, the ray starts below the deck's underside at
                // 3.8 while the agent is beneath it, and above its top at 4 once it is on it.
                PhysicsWorld.CastRay(new Ray(Position + Vector3.Up, Vector3.Down), out var ground);
                Expect.Near(ground.Point, Position, 0.4f);
            }
        });
        Assert.False(agent.HasPath);
        Expect.Near(new Vector3(-5, 4, 1), Position, 0.04f);
    }

    [Fact]
    public void A_crowd_of_any_pace_arrives_through_a_field_of_obstacles()
    {
        var random = new Random(1);
        Terrain(50, 50, (x, z) => MathF.Sin(x / 4) * MathF.Sin(z / 5));
        for (var i = 0; i < 30; i++)
            Box(random.NextPoint(20) with { Y = 0 }, new(1, 20, 6), angles: new(0, i * 45, 0));
        for (var i = 0; i < 60; i++)
            Box(random.NextPoint(20) with { Y = 0 }, new(4, 0.7f, 4), angles: new(0, i * 10, 0))
                .SceneObject.Add(new NavigationArea { Area = 1 });
        Bake();

        var crowd = Enumerable
            .Range(0, 100)
            .Select(i => At(random.NextPoint(24) with { Y = 0 }, new NavigationAgent { Speed = 8 + i }))
            .ToList();
        // The list is made at once, so that each destination is drawn and set a single time. The
        // end is read from the path, because a random goal may lie where no agent can stand.
        var walkers = crowd
            .Where(one => one.SetDestination(random.NextPoint(24) with { Y = 0 }))
            .Select(one => (one, End: one.Corners[^1]))
            .ToList();
        RunSeconds(15);
        Assert.InRange(walkers.Count, 80, 100);
        Assert.All(walkers, walker => Expect.Near(walker.End, walker.one.Transform.Position, 0.1f));
    }

    [Fact]
    public void Standing_still_keeps_the_path_and_disabling_drops_it()
    {
        Ground();
        Bake();
        agent.SetDestination(Vector3.Zero);
        agent.Speed = 0;
        RunFrames(5);
        (agent.Speed, agent.IsStopped) = (6, true);
        RunFrames(5);
        Expect.Near(8, agent.RemainingDistance);

        agent.Transform.Position = new(3, 0, 4);
        // From (3, 0, 4) to the origin is 5, measured from the new position before any frame runs.
        Expect.Near(5, agent.RemainingDistance);

        agent.Enabled = false;
        Assert.False(agent.IsOnMesh || agent.HasPath || agent.SetDestination(Vector3.Zero));
        agent.Enabled = true;
        // Enabling puts it back on the mesh without a frame and clears the IsStopped that was set
        // above.
        Assert.True(agent.IsOnMesh && !agent.IsStopped);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(900)]
    public void Every_link_is_seen_and_a_new_destination_on_one_waits_for_its_end(float speed)
    {
        BuildChasm();
        Box(new(0, -0.5f, 21), new(20, 1, 10));
        Bake();
        // The slabs leave gaps at z = -2 to 2 and 12 to 16, and the links reach one unit past each
        // side, from -3 to 3 and 11 to 17.
        foreach (var z in new[] { 0, 14 })
            At(new(0, 0, z), new NavigationLink { Start = new(0, 0, -3), End = new(0, 0, 3) });

        (agent.Speed, agent.Acceleration) = (speed, 1e6f);
        agent.SetDestination(new(0, 0, 20));
        List<bool> states = [false];
        for (var frame = 0; frame < 600; frame++)
        {
            RunFrames();
            // Only changes are kept, so the list holds the order of states and not how long each
            // lasted.
            if (agent.IsOnLink != states[^1])
                states.Add(agent.IsOnLink);
            // The new goal is accepted on each frame of the crossing, but the agent must still
            // leave the link at its end and take the second one.
            if (agent.IsOnLink)
                Assert.True(agent.SetDestination(new(5, 0, 20)));
        }
        Assert.Equal([false, true, false, true, false], states);
        Expect.Near(new Vector3(5, 0, 20), Position, 0.1f);
    }

    [Fact]
    public void Its_type_can_be_switched_on_the_way()
    {
        Ground(30);
        // The walls stop at x = -0.75 and 0.75. The gap of 1.5 lets a radius of 0.3 through, but
        // not a radius of 1, which needs 2.
        Box(new(-8, 0, 0), new(14.5f, 6, 1));
        Box(new(8, 0, 0), new(14.5f, 6, 1));
        Bake(new AgentType { Radius = 0.3f }, new AgentType { Radius = 1 });

        agent.SetDestination(new(0, 0, 8));
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
        agent.AgentType = 1;
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        // Only types 0 and 1 were baked, so type 2 has no mesh to stand on.
        agent.AgentType = 2;
        Assert.False(agent.IsOnMesh || agent.HasPath);
    }

    [Fact]
    public void Settings_that_are_no_numbers_never_carry_it_faster_than_its_pace()
    {
        Ground();
        Bake();
        Action<NavigationAgent>[] settings =
        [
            walker => walker.StoppingDistance = float.NaN,
            walker => walker.StoppingDistance = -1,
            walker => walker.Acceleration = float.PositiveInfinity,
            walker => walker.Speed = float.NaN,
            walker => walker.AngularSpeed = float.NaN,
        ];
        foreach (var setting in settings)
        {
            var walker = At(new(0, 0, -8), new NavigationAgent { Speed = 6 });
            setting(walker);
            Assert.True(walker.SetDestination(new(0, 0, 8)));

            RunSeconds(0.5f);

            var (position, turn) = (walker.Transform.Position, walker.Transform.Rotation);
            // Half a second at 6 is 3 units, so from z = -8 it can get to -5 at the furthest.
            Assert.InRange(position.Z, -8, -5);
            // One NaN or infinity among the four parts makes their sum not finite, so a single
            // test covers them.
            Assert.True(walker.Velocity.AllFinite && float.IsFinite(turn.X + turn.Y + turn.Z + turn.W));
            walker.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_move_by_an_offset_slides_along_the_edge_of_the_mesh()
    {
        BuildChasm();
        Bake();
        // The height of the offset is ignored, and the chasm stops the move at z = -2.5, the
        // slab's edge at -2 less the agent's radius.
        agent.Move(new(4, 50, 20));
        Expect.Near(new Vector3(4, 0, -2.5f), Position, 0.25f);
        agent.Move(new(100, 0, 1));
        Expect.Near(new Vector3(9.5f, 0, -2.5f), Position, 0.25f);

        agent.Move(new(float.NaN));
        // The origin is over the chasm and so off the mesh, where a move must leave the agent
        // exactly in place.
        agent.Transform.Position = Vector3.Zero;
        agent.Move(Vector3.One);
        Assert.Equal(Vector3.Zero, Position);
    }
}
