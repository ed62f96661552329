/*
 * Lets bodies fall, slide, collide and overlap for a set time, then checks where they end up, how
 * fast they go and what their contact logs heard. Each test builds its scene with the shared
 * solids helpers, runs frames or seconds, and compares the result with values worked out by hand.
 */
using Tarvek.Engine.Physics;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Physics;

public sealed class RigidBodyTests : EngineTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Bodies_fall_and_rest_on_their_child_colliders_and_on_each_other(float mass, bool onTriangles)
    {
        Collider ground = onTriangles ? Terrain(20, 10, (_, _) => 0) : Ground();
        var lower = At(new(0, 3, 0), new RigidBody { Mass = mass });
        // The collider hangs one unit below its body, so the body rests at 1.5 while the crate
        // spans 0 to 1. The ball, of radius 0.5, rests on top at 1.5 as well.
        new SceneObject("Crate", lower.Transform).AddComponent<BoxCollider>().Transform.LocalPosition = Vector3.Down;
        var upper = Ball(new(0.2f, 6, 0), new RigidBody());
        var (bodyLog, groundLog) = (ContactLog.On(lower), ContactLog.On(ground));

        RunSeconds(3);
        Expect.Near(new Vector3(0, 1.5f, 0), lower.Transform.Position, 0.02f);
        Expect.Near(new Vector3(0.2f, 1.5f, 0), upper.Transform.Position, 0.02f);
        Assert.Equal([$"collided {ground.Name}", "collided Ball"], bodyLog);
        // The ground hears the name of the child that holds the collider, not that of the body
        // above it.
        Assert.Equal(["collided Crate"], groundLog);
        Expect.NoAllocation(() => RunFrames(10));
    }

    [Fact]
    public void A_sliding_body_is_slowed_by_the_ground_and_not_caught_by_its_seams()
    {
        Terrain(40, 40, (_, _) => 0);
        var crate = Box(new(-10, 0.505f, 0.3f), Vector3.One)
            .SceneObject.Add(new RigidBody { Velocity = new(12, 0, 0) });
        RunSeconds(3);
        Expect.Near(Vector3.Zero, crate.Velocity);
        // It slides 12.1 units from a speed of 12, a slowing of about 6 per second squared.
        // Catching on a seam would stop it short or push it off its line at z = 0.3.
        Expect.Near(new Vector3(2.1f, 0.5f, 0.3f), crate.Transform.Position, 0.3f);
    }

    [Fact]
    public void No_speed_takes_a_body_through_a_thin_wall()
    {
        // The wall has no thickness, and the bullet covers 50 units in a hundredth of a second, so
        // checking only where it ends each step would miss the wall. It must stop one radius
        // short, at 9.5.
        Box(new(10, 0, 0), new(0, 10, 10));
        var bullet = Ball(Vector3.Zero, new RigidBody { UsesGravity = false, Velocity = new(5000, 0, 0) });
        RunFrames(5);
        Expect.Near(9.5f, bullet.Transform.Position.X, 0.02f);
    }

    /// <summary>
    /// The two go on together at mass × 4 / (mass + otherMass): 12 / 4 = 3, then 2 for equal masses
    /// however tiny, and almost 0 against a far heavier one.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(1e-10f, 1e-10f, 2)]
    [InlineData(1e-10f, 1, 0)]
    public void Bodies_that_meet_share_their_momentum(float mass, float otherMass, float speed)
    {
        var striker = Ball(
            Vector3.Zero,
            new RigidBody
            {
                UsesGravity = false,
                Mass = mass,
                Velocity = new(4, 0, 0),
            }
        );
        var struck = Ball(new(2, 0, 0), new RigidBody { UsesGravity = false, Mass = otherMass });
        RunSeconds(1);
        Expect.Near(speed, striker.Velocity.X);
        Expect.Near(speed, struck.Velocity.X);
    }

    [Fact]
    public void Frozen_axes_and_kinematic_bodies_stay_put()
    {
        var level = Ball(Vector3.Zero, new RigidBody { FrozenAxes = Axes.Y | Axes.Z, Velocity = Vector3.One });
        var held = Ball(new(0, 0, 5), new RigidBody { IsKinematic = true, Velocity = Vector3.One });
        // The NaN is refused with one error and the earlier velocity stays, so the body still
        // moves one unit along x, its only free axis.
        level.Velocity = new(float.NaN);
        RunSeconds(1);
        Assert.Single(TakeErrors());
        Expect.Near(Vector3.Right, level.Transform.Position, 0.03f);
        Assert.Equal(new Vector3(0, 0, 5), held.Transform.Position);
    }

    [Fact]
    public void A_trigger_needs_a_body_on_one_side_and_its_overlap_ends_with_the_other_collider()
    {
        var wall = Box(Vector3.Zero, Vector3.One, name: "Wall");
        var feeler = At(Vector3.Zero, new CapsuleCollider { IsTrigger = true });
        var log = ContactLog.On(feeler);
        RunFrames(5);
        Assert.Empty(log);

        // Freezing every axis keeps the feeler from falling away from the wall.
        feeler.SceneObject.Add(new RigidBody { FrozenAxes = Axes.All });
        // This part overlaps the feeler but belongs to the same body, so the log must not mention
        // it.
        new SceneObject("Own part", feeler.Transform).AddComponent<SphereCollider>();
        RunFrames(5);
        wall.SceneObject.Destroy();
        RunFrames(5);
        Assert.Equal(["began Wall", "lasted Wall", "ended Wall"], log);
    }

    [Fact]
    public void Flat_colliders_meet_only_each_other_and_at_any_depth()
    {
        var log = ContactLog.On(At(Vector3.Zero, new FlatCollider { IsTrigger = true }));
        Ball(Vector3.Zero, new RigidBody { UsesGravity = false });
        // Taking the squares as one unit wide, the turned marker's bounds reach 0.39 and overlap
        // the other's edge at 0.5, while the shapes stay apart. Moved down to y = 0, its corner
        // pokes in. The 50 units of depth play no part.
        var marker = At(new(1.1f, 1.1f, 50), new FlatCollider(), angles: new(0, 0, 45), name: "Marker");
        RunFrames(5);
        Assert.Empty(log);

        marker.Transform.Position = new(1.1f, 0, 50);
        RunFrames(5);
        Assert.Equal(["began Marker", "lasted Marker"], log);
    }

    private static RigidBody Ball(Vector3 position, RigidBody body) =>
        At(position, new SphereCollider(), name: "Ball").SceneObject.Add(body);
}
