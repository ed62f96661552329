/*
 * Searches for moves that leave something stuck in a solid. CsCheck draws blocks and moves; Walk
 * or Throw builds them in the world, skips layouts that begin with an overlap, then measures after
 * each move or frame. Overlap gives a signed gap, negative inside a solid, and Depth is how much
 * of that is tolerated. The world is shared between samples, so they run on one thread and each
 * clears it when done.
 */
using CsCheck;
using Tarvek.Engine.Physics;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Physics;

/// <summary>Characters and bodies moved at random among generated solids, and checked against each solid after every move.</summary>
public sealed class GeneratedMoveTests : EngineTest
{
    /// <summary>Further inside a solid than this is a fault; the skin keeps the character a hundredth away.</summary>
    private const float Depth = 2e-3f;

    private static readonly Gen<Vector3> Point = Gen.Select(
        Gen.Float[-1, 1],
        Gen.Float[-1, 1],
        Gen.Float[-1, 1],
        (x, y, z) => new Vector3(x, y, z)
    );

    /// <summary>
    /// Places reach 6 sideways but only 1 up or down, so blocks crowd and cross near the ground.
    /// Sizes run from 0.05 to 3.05, never zero, and turns go up to 40 degrees about each axis.
    /// </summary>
    private static readonly Gen<Block> Blocks = Gen.Select(
        Gen.Int[0, 4],
        Point,
        Point,
        Point,
        (kind, place, size, turn) =>
            new Block(kind, place * new Vector3(6, 1, 6), Vector3.Abs(size) * 3 + new Vector3(0.05f), turn * 40)
    );

    [Fact]
    public void A_character_never_ends_a_move_inside_a_solid() =>
        Gen.Select(Blocks.List[1, 25], Point.Array[40], Gen.Float[0.05f, 3])
            .Sample(
                (blocks, moves, stride) =>
                {
                    try
                    {
                        Walk(blocks, moves, stride);
                    }
                    finally
                    {
                        // Cleared even when an assertion throws, since CsCheck runs further
                        // samples to shrink a failure and leftover solids would spoil them.
                        World.Clear();
                    }
                },
                iter: 150,
                threads: 1
            );

    [Fact]
    public void Falling_and_thrown_bodies_never_end_a_step_inside_a_solid() =>
        Gen.Select(Blocks.List[1, 25], Gen.Select(Point, Point, Gen.Bool).Array[1, 8])
            .Sample(
                (blocks, throws) =>
                {
                    try
                    {
                        Throw(blocks, throws);
                    }
                    finally
                    {
                        World.Clear();
                    }
                },
                iter: 40,
                threads: 1
            );

    private static void Throw(List<Block> blocks, (Vector3 Place, Vector3 Velocity, bool IsBox)[] throws)
    {
        List<Collider> solids = [Ground(30), .. blocks.Select(Build)];
        // Bodies start between heights 3 and 13 at up to 20 units a second along each axis. That
        // is about a third of a unit per frame, more than the thin side of the box.
        var bodies = throws
            .Select(thrown =>
                At(
                    thrown.Place * 5 + new Vector3(0, 8, 0),
                    thrown.IsBox ? new BoxCollider { Size = new(0.6f, 0.3f, 0.9f) } : (Collider)new SphereCollider(),
                    name: "Thrown"
                )
                    .SceneObject.Add(new RigidBody { Velocity = thrown.Velocity * 20 })
                    .GetComponent<Collider>()!
            )
            .ToList();
        PhysicsWorld.Sync();
        // A body that starts inside a solid proves nothing about moving, so such a sample counts
        // as passed.
        if (bodies.Any(body => solids.Any(solid => Overlap(body, solid) < 0)))
            return;

        for (var frame = 0; frame < 90; frame++)
        {
            RunFrames();
            foreach (var body in bodies)
            {
                // Looked at first, so that a position lost to NaN or infinity fails here and not
                // as a puzzling overlap.
                Assert.True(body.Transform.Position.AllFinite);
                foreach (var solid in solids)
                    Assert.True(
                        Overlap(body, solid) > -Depth,
                        $"{solid.Name} holds a body at {body.Transform.Position}."
                    );
            }
        }
    }

    private static void Walk(List<Block> blocks, Vector3[] moves, float stride)
    {
        List<Collider> solids = [Ground(30), .. blocks.Select(Build)];
        var hero = At(new(0, 6, 0), new CharacterController { Center = Vector3.Up, StepHeight = 0.4f });
        PhysicsWorld.Sync();
        if (solids.Any(solid => Overlap(hero, solid) < 0))
            return;

        foreach (var move in moves)
        {
            var before = hero.Transform.Position;
            // The added fall keeps bringing the character back to the ground, so that random moves
            // meet slopes and steps.
            var motion = move * stride + Vector3.Down * 0.3f;
            hero.Move(motion);

            // Slopes up to 45 degrees are climbed at full pace, and steeper ones slid down.
            var (across, rise) = (motion.XZ.Length(), MathF.Abs(motion.Y));
            var after = hero.Transform.Position;
            Assert.True(after.AllFinite);
            // Sliding can turn a fall into sideways travel, so both parts count: 3 across and 0.3
            // down allow 3.35.
            Assert.InRange(Vector2.Distance(before.XZ, after.XZ), 0, across + rise + 0.05f);
            // A step may come on top: the same move allows 3.75 with the step height of 0.4.
            Assert.InRange(MathF.Abs(after.Y - before.Y), 0, across + rise + hero.StepHeight + 0.05f);
            foreach (var solid in solids)
                Assert.True(Overlap(hero, solid) > -Depth, $"After {before} + {move * stride} {solid.Name} holds it.");
        }
    }

    /// <summary>How far the mover lies inside the solid; infinite when it does not touch it.</summary>
    private static float Overlap(Collider mover, Collider solid) =>
        solid.FindGap(mover.Shape, margin: 0)?.Width ?? float.PositiveInfinity;

    /// <summary>
    /// Kind 4 falls to the last arm. Ramps are flattened to 0.2 and keep their tilt but not the
    /// turn about Y.
    /// </summary>
    private static Collider Build(Block block) =>
        block.Kind switch
        {
            0 => Box(block.Place, block.Size, block.Turn, name: "Box"),
            1 => Box(block.Place, block.Size with { Y = 0.2f }, block.Turn with { Y = 0 }, name: "Ramp"),
            2 => At(block.Place, new SphereCollider { Radius = block.Size.X / 2 }, name: "Ball"),
            3 => At(
                block.Place,
                new CapsuleCollider { Radius = block.Size.X / 3, Height = block.Size.Y * 2 },
                name: "Post"
            ),
            _ => Hill(block),
        };

    private static Collider Hill(Block block)
    {
        // A cosine surface no higher than the block's Y size; dividing the turn by 4 below keeps
        // it within 10 degrees about each axis.
        var hill = Terrain(8, 8, (x, z) => block.Size.Y * MathF.Cos(x / 3) * MathF.Cos(z / 3));
        hill.Transform.SetPositionAndRotation(block.Place, Quaternion.Euler(block.Turn / 4));
        return hill;
    }

    private sealed record Block(int Kind, Vector3 Place, Vector3 Size, Vector3 Turn);
}
