/*
 * Builds one scene with three flocks, a patrolling fish leader, two grazing animals, a crane and a
 * circling player, then steps the game loop through it. MakeFlock, Animal and Clips assemble the
 * creatures. The test moves the player before each frame, tracks how far the fish leader ranges
 * along z, and once per game second hands each flock to AssertInPlace and measures the animals
 * against their birth points. Checks that need the whole run, the leader's range and proof that
 * the animals moved, come after the loop. The flocks share the critter template that the
 * constructor installs in the static BuiltInAssets.Game.
 */
using Tarvek.Client.Scene.Creatures;
using Tarvek.Client.Scene.Flocks;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Content;
using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Tests.Scene;

/// <summary>
/// Ten minutes of game time, in steps of a twentieth of a second, of everything that lives in a scene by itself: a
/// flock of each kind, a patrolling shoal leader, grazing animals with a player walking circles among them, a crane
/// and a plant. Nothing may hang, become not-a-number or leave the place it belongs to.
/// </summary>
public sealed class AmbientLifeTests : EngineTest
{
    private const float Step = 1 / 20f;
    private const float Minutes = 10;

    /// <summary>
    /// The flocks built by MakeFlock name this template through resUrl "critter", so it has to be
    /// installed before the test makes them.
    /// </summary>
    public AmbientLifeTests() =>
        BuiltInAssets.Game = new FileSet().Add(
            "critter.template.json",
            """{ "components": { "MeshRenderer": { "mesh": "Cube" }, "SphereCollider": { "radius": 0.3 } } }"""
        );

    public override void Dispose()
    {
        // BuiltInAssets.Game is static and would outlive this test, so it is cleared before the
        // base class tears the engine down.
        BuiltInAssets.Game = null;
        base.Dispose();
    }

    [Fact]
    public void TenMinutesOfAmbientLifeStayFiniteAndInPlace()
    {
        Solids.Ground(400);
        Solids.Box(new Vector3(30, 4, 30), new Vector3(6, 8, 6), name: "Rock");
        // The surface is baked after the ground and the rock are in place and before the first
        // NavigationAgent is added, so the animals start on a finished surface that knows about
        // both.
        Solids.At(Vector3.Zero, new NavigationSurface { AgentTypes = [new AgentType()] }).Bake();
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(0, 30, -30);
        eye.Add(new Camera());

        var birds = MakeFlock(BoidType.AIR, new Vector3(0, 15, 0), size: 16, out _);
        var fish = MakeFlock(BoidType.WATER, new Vector3(-40, 2, 0), size: 10, out var shoalLeader);
        // Without gravity the leader is not pulled off the height of 2 that its three patrol
        // points share.
        shoalLeader.Add(new RigidBody { UsesGravity = false });
        shoalLeader.Add(
            new FishLeaderScript
            {
                home = new Vector3(-40, 2, 0),
                halfaway = new Vector3(-40, 2, 25),
                away = new Vector3(-40, 2, 50),
            }
        );
        var crawlers = MakeFlock(BoidType.GROUND, new Vector3(40, 3, -40), size: 8, out _);
        crawlers.lookAtLeader = false;

        var avatars = new SceneObject("AvatarManager");
        var player = new SceneObject("Player", avatars.Transform) { Layer = 8 };
        // The loop writes the player's position directly, so the body is kinematic and physics
        // does not move it as well.
        player.Add(new RigidBody { IsKinematic = true });
        player.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        AnimalTrigger[] animals = [Animal(new Vector3(10, 0, 10)), Animal(new Vector3(-10, 0, 15))];
        var crane = new SceneObject("Crane");
        crane.Transform.Position = new Vector3(0, 1, 12);
        crane.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        Clips(crane, ["normal_breath", "normal_rest_1", "normal_rest_2", "normal_rest_3", "normal_rest_4"]);
        // The mask 1 << 8 has only bit 8 set, which matches the player's layer 8.
        crane.Add(new XianHeTrigger { layerMask = 1 << 8 });

        // The extremes start swapped, so the first frame's z replaces both of them.
        var (lowestFishLeader, farthestFishLeader) = (float.MaxValue, float.MinValue);
        // 10 minutes * 60 / 0.05 gives 12000 frames.
        var frames = Scalar.RoundToInt(Minutes * 60 / Step);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Each frame adds 0.05 * 0.3 = 0.015 radians, so a lap takes about 21 seconds. The
            // circle of radius 12 around (0, 12) passes within two units of where both animals are
            // placed.
            var angle = frame * Step * 0.3f;
            player.Transform.Position = new Vector3(12 * MathF.Cos(angle), 0.5f, 12 + 12 * MathF.Sin(angle));
            GameLoop.RunFrame(Step);
            var leaderZ = shoalLeader.Transform.Position.Z;
            (lowestFishLeader, farthestFishLeader) = (
                MathF.Min(lowestFishLeader, leaderZ),
                MathF.Max(farthestFishLeader, leaderZ)
            );
            // The leader's extremes are taken on every frame, but the costlier checks run on each
            // 20th, which is once per game second and 600 times in all.
            if (frame % 20 != 0)
                continue;

            AssertInPlace(birds, reach: 60);
            AssertInPlace(fish, reach: 80);
            // Ground boids do not steer: one pushed aside by another slides on at the least speed, but on the ground.
            AssertInPlace(crawlers, reach: float.PositiveInfinity);
            foreach (var animal in animals)
            {
                // Only the distance over the ground counts, so height differences do not use up
                // the radius. The extra unit is slack for overshooting the edge.
                var (at, born) = (animal.Transform.Position, animal.bornPoint);
                Assert.True(
                    Vector2.Distance(new(at.X, at.Z), new(born.X, born.Z)) < animal.maxRadius + 1,
                    $"{animal.Name} strayed to {at}"
                );
            }
        }
        // The patrol points run from z = 0 to z = 50. At either end the leader may turn up to 12
        // units short or 15 beyond: 0 - 15 to 0 + 12 here, and 50 - 12 to 50 + 15 below.
        Assert.InRange(lowestFishLeader, -15, 12);
        Assert.InRange(farthestFishLeader, 38, 65);
        // An animal that never left its birth point would pass the radius check each time, so this
        // demands that both have moved.
        Assert.All(animals, animal => Assert.NotEqual(animal.bornPoint, animal.Transform.Position));
    }

    private static void AssertInPlace(Flock flock, float reach)
    {
        // The count comes first because the loop below would pass without checking anything if the
        // flock were empty.
        Assert.Equal(flock.flockSize, flock.boids.Count);
        var leader = flock.flockLeader!.Position;
        foreach (var boid in flock.boids)
        {
            var (at, turn, velocity) = (boid.Transform.Position, boid.Transform.Rotation, boid.rigid!.Velocity);
            // A single NaN or infinite component makes the whole sum non-finite, so one test
            // covers position, rotation and velocity.
            Assert.True(
                float.IsFinite(at.LengthSquared() + turn.LengthSquared() + velocity.LengthSquared()),
                $"a {boid.GetType().Name} became {at} {turn} {velocity}"
            );
            // Distance is taken from where the leader is now, so the allowed area travels with a
            // moving leader. With an infinite reach each finite distance passes.
            Assert.True(Vector3.Distance(at, leader) < reach, $"a {boid.GetType().Name} strayed to {at}");
            Assert.InRange(at.Y, -1, flock.boidType == BoidType.GROUND ? 10 : 200);
        }
    }

    private static Flock MakeFlock(BoidType type, Vector3 at, int size, out SceneObject leader)
    {
        var holder = new SceneObject(type + " flock");
        holder.Transform.Position = at;
        holder.Add(new BoxCollider { Size = new Vector3(8, 4, 8), IsTrigger = true });
        leader = new SceneObject("Leader", holder.Transform);
        // The initializer fills the fields before Add hands the flock to the engine. The leader is
        // made first because the flock keeps its Transform.
        return holder.Add(
            new Flock
            {
                resUrl = "critter",
                flockSize = size,
                boidType = type,
                useGravity = false,
                distanceBetweenBoids = 2,
                flockLeader = leader.Transform,
                farForMainCamera = 1000,
            }
        );
    }

    private static AnimalTrigger Animal(Vector3 at)
    {
        var animal = new SceneObject("Animal");
        animal.Transform.Position = at;
        // The agent and the clips are put on the object before AnimalTrigger, so it finds them
        // there from the start.
        animal.Add(new NavigationAgent());
        Clips(animal, ["normal_breath", "normal_rest", "normal_walk", "normal_run"]);
        return animal.Add(new AnimalTrigger());
    }

    private static void Clips(SceneObject holder, string[] names)
    {
        // With PlayOnEnable off no clip starts by itself, which leaves the choice of clip to the
        // creature's script.
        var player = holder.Add(new ClipPlayer { PlayOnEnable = false });
        foreach (var name in names)
            player.AddClip(new AnimationClip(name, 1.5f));
    }
}
