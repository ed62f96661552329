/*
 * Samples walls, one to six agents, six pushes and a last goal, and plays them through Run. Each
 * push is applied to all the agents, which then move together for its number of frames, with
 * StepAndCheck comparing every agent before and after each frame. Afterwards the agents are sent
 * to the goal one by one, each within a time worked out from its own pace. FootingOf is the common
 * measure throughout: it allows for an agent that was put down slightly off the mesh and is drawn
 * onto it.
 */
using CsCheck;
using Tarvek.Engine.Navigation;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Navigation;

/// <summary>
/// Agents of any pace pushed about among generated walls: sent off, redirected, shoved and put elsewhere, and then sent to
/// one last goal that they must reach.
/// </summary>
public sealed class GeneratedWalkTests : NavigationTest
{
    private const float FieldSize = 30;

    private static readonly Gen<Vector3> Place = Gen.Select(
        Gen.Float[-FieldSize / 2, FieldSize / 2],
        Gen.Float[-FieldSize / 2, FieldSize / 2],
        (x, z) => new Vector3(x, 0, z)
    );

    private static readonly Gen<(Vector3 Place, Vector3 Size, float Yaw)> Walls = Gen.Select(
        Place,
        Gen.Float[0.3f, 10],
        Gen.Float[0.3f, 3],
        Gen.Float[0, 180],
        (place, length, thickness, yaw) => (place, new Vector3(length, 6, thickness), yaw)
    );

    private static readonly Gen<Walker> Walkers = Gen.Select(
        Gen.Float[0.5f, 30],
        Gen.Float[0.5f, 200],
        Gen.Float[0, 2],
        Place,
        (speed, acceleration, stoppingDistance, start) => new Walker(speed, acceleration, stoppingDistance, start)
    );

    /// <summary>
    /// The weights add up to 8, so half the pushes are redirections, a quarter are moves and an
    /// eighth each are the other two.
    /// </summary>
    private static readonly Gen<Push> Pushes = Gen.Select(
        Gen.Frequency(
            (4, Gen.Const(Shove.Redirect)),
            (2, Gen.Const(Shove.Move)),
            (1, Gen.Const(Shove.PutElsewhere)),
            (1, Gen.Const(Shove.Halt))
        ),
        Place,
        Gen.Int[1, 40],
        (shove, place, frames) => new Push(shove, place, frames)
    );

    [Fact]
    public void Agents_stay_on_the_mesh_within_their_pace_and_reach_their_last_goal() =>
        Gen.Select(Walls.List[0, 20], Walkers.Array[1, 6], Pushes.Array[6], Place)
            .Sample(
                (walls, walkers, pushes, goal) =>
                {
                    try
                    {
                        Run(walls, walkers, pushes, goal);
                    }
                    finally
                    {
                        World.Clear();
                    }
                },
                iter: 25,
                threads: 1
            );

    private static void Run(
        List<(Vector3 Place, Vector3 Size, float Yaw)> walls,
        Walker[] walkers,
        Push[] pushes,
        Vector3 goal
    )
    {
        Ground(FieldSize + 4);
        foreach (var (place, size, yaw) in walls)
            Box(place, size, angles: new(0, yaw, 0));
        Bake();

        var agents = walkers.Select(Create).ToList();
        foreach (var push in pushes)
        {
            foreach (var agent in agents)
                Apply(push, agent);
            for (var frame = 0; frame < push.Frames; frame++)
                StepAndCheck(agents);
        }

        foreach (var agent in agents)
        {
            // An odd number of halts leaves an agent stopped, and it would then never set off.
            agent.IsStopped = false;
            // An agent that was put down away from the mesh, inside a wide wall for instance, gets
            // no path and has nothing more to prove.
            if (!agent.SetDestination(goal))
                continue;

            // The goal itself may be walled off or inside a wall, so arrival is measured against
            // the end of the path that was found.
            var end = agent.Corners[^1];
            Expect.Near(FootingOf(agent.Transform.Position), agent.Corners[0], 1e-3f);
            // Distance over speed plus speed over acceleration covers a start and a stop at that
            // rate, and a second is spare. For 20 units at speed 10 and acceleration 5 that is 2 +
            // 2 + 1 = 5 s.
            var seconds = agent.RemainingDistance / agent.Speed + agent.Speed / agent.Acceleration + 1;
            for (
                var frame = 0;
                frame < seconds / FrameTime && agent.RemainingDistance > agent.StoppingDistance;
                frame++
            )
                StepAndCheck([agent]);

            // One that was put a little off the mesh, as far from its goal as its stopping distance, need not move at all.
            var footing = FootingOf(agent.Transform.Position);
            Assert.InRange(Vector3.Distance(footing, end), 0, agent.StoppingDistance + 0.05f);
        }
    }

    private static NavigationAgent Create(Walker walker) =>
        At(
            walker.Start,
            new NavigationAgent
            {
                Speed = walker.Speed,
                Acceleration = walker.Acceleration,
                StoppingDistance = walker.StoppingDistance,
            }
        );

    private static void Apply(Push push, NavigationAgent agent)
    {
        switch (push.Shove)
        {
            case Shove.Redirect:
                var isSet = agent.SetDestination(push.Place);
                // A single corner means that the agent is already at its goal, which counts as set
                // though there is no path to walk. A refusal must also leave no earlier path
                // behind.
                Assert.Equal(isSet, agent.HasPath || agent.Corners.Length == 1);
                if (isSet)
                    Expect.Near(FootingOf(agent.Transform.Position), agent.Corners[0], 1e-3f);
                break;
            case Shove.Move:
                agent.Move(push.Place / 4);
                break;
            case Shove.PutElsewhere:
                // The place may be off the mesh, and StepAndCheck then expects the agent to stay
                // there.
                agent.Transform.Position = push.Place;
                break;
            default:
                // Halt toggles, so a second one sets the agent going again.
                agent.IsStopped = !agent.IsStopped;
                break;
        }
    }

    /// <summary>Where on the mesh something put at <paramref name="point"/> stands: the point itself, unless it is a little off.</summary>
    private static Vector3 FootingOf(Vector3 point) =>
        NavigationWorld.FindNearestPoint(point, 1, out var footing) ? footing : point;

    /// <summary>
    /// An agent on the mesh keeps to it and moves no faster than it may, from where it stands on the mesh; one off the
    /// mesh stays where it is.
    /// </summary>
    private static void StepAndCheck(List<NavigationAgent> agents)
    {
        // The array takes the values now. Left as a lazy query, it would read them after the frame
        // and compare each agent with itself.
        var before = agents.Select(agent => (agent.Transform.Position, agent.IsOnMesh)).ToArray();
        GameLoop.RunFrame(FrameTime);
        foreach (var (agent, (position, wasOnMesh)) in agents.Zip(before))
        {
            var now = agent.Transform.Position;
            // One frame at full speed with 1% to spare, plus the gap to the mesh, which may be
            // closed in a single step. At speed 5, a frame of 0.02 s and no gap, that is 0.1011.
            var pace = agent.Speed * FrameTime * 1.01f + Vector3.Distance(position, FootingOf(position)) + 1e-4f;
            Assert.True(now.AllFinite && agent.Velocity.AllFinite);
            // Heights are left out, as only the pace over the ground is limited here.
            Assert.InRange(Vector2.Distance(position.XZ, now.XZ), 0, pace);
            if (!wasOnMesh)
                Assert.Equal(position, now);
            else if (now != position)
                Assert.True(NavigationWorld.FindNearestPoint(now, 0.05f, out _), $"{now} is off the mesh.");
        }
    }

    private enum Shove
    {
        Redirect,
        Move,
        PutElsewhere,
        Halt,
    }

    private sealed record Walker(float Speed, float Acceleration, float StoppingDistance, Vector3 Start);

    /// <summary>
    /// Place is a goal, an offset or a position, depending on the shove, and Halt ignores it.
    /// Frames is how long the world runs afterwards.
    /// </summary>
    private sealed record Push(Shove Shove, Vector3 Place, int Frames);
}
