/*
 * Checks flocking behaviour by building a Flock in a small physics world, running frames and
 * reading back its boids. The constructor supplies the ground, the main camera and the template
 * that flocks load by name, and MakeFlock assembles a holder with its box volume, a leader and the
 * Flock. Boids are made only as frames run, so tests step two or three frames before they read the
 * boids list. From there a test either calls one boid's method directly with chosen velocities or
 * positions, or changes a Flock field and watches the following frames. The template set is static
 * state, installed for each test and cleared in Dispose.
 */
using Tarvek.Client.Core;
using Tarvek.Client.Scene.Flocks;
using Tarvek.Engine.Content;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Tests.Scene;

/// <summary>Flocks over a slab of ground, built from a small template and seen by a main camera above them.</summary>
public sealed class FlockTests : EngineTest
{
    private readonly Camera camera;

    public FlockTests()
    {
        BuiltInAssets.Game = new FileSet().Add(
            "boid.template.json",
            """{ "components": { "MeshRenderer": { "mesh": "Cube" }, "RigidBody": {} } }"""
        );
        Solids.Ground(400);
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(0, 20, -20);
        // The mask has all bits set except the hidden layer's, so this camera leaves objects of
        // that layer out of its picture.
        camera = eye.Add(new Camera { CullingMask = ~(1 << GameLayers.Hidden) });
    }

    public override void Dispose()
    {
        // The asset set is static and would outlive this test, so it is cleared before the base
        // class tears the world down.
        BuiltInAssets.Game = null;
        base.Dispose();
    }

    [Fact]
    public void AFlockBuildsItsBoidsAsContainersInsideItsVolume()
    {
        // Mass 0 is asked for on purpose: the body must end up with the tiny positive mass 1e-10
        // checked below.
        var flock = MakeFlock(BoidType.WATER, size: 6, mass: 0);
        RunFrames(2);

        Assert.True(flock.Enabled);
        Assert.Equal(6, flock.boids.Count);
        foreach (var boid in flock.boids)
        {
            var container = boid.SceneObject;
            Assert.IsType<WaterBoid>(boid);
            Assert.Same(flock.boids, boid.boids);
            Assert.Equal((flock.Transform, "boid(Clone) Container"), (container.Transform.Parent, container.Name));
            Assert.Equal(1e-10f, container.GetComponent<RigidBody>()!.Mass);
            Assert.Equal(
                (true, 1f),
                (container.GetComponent<SphereCollider>()!.IsTrigger, container.GetComponent<SphereCollider>()!.Radius)
            );
            // The template carries a RigidBody of its own, but only the container may keep one. A
            // second body on the child would be simulated apart from the container that moves the
            // boid.
            Assert.Null(container.Transform.GetChild(0).SceneObject.GetComponent<RigidBody>());
            Assert.InRange(container.Transform.LocalScale.X, 0.5f, 1.5f);
            // The box is 10 wide and centred on the flock, so in the flock's local space it runs
            // from -5 to 5 on each axis.
            Assert.True(new Bounds(new Vector3(-5), new Vector3(5)).Contains(boid.Transform.LocalPosition));
        }
    }

    /// <summary>
    /// Gives a missing setting per row. A null template name or an absent collider logs its own
    /// message, while a name that finds no template disables the flock with no error logged, which
    /// the null in the last row stands for.
    /// </summary>
    [Theory]
    [InlineData(null, true, "Boid template is not added to the Flock script component - disabling Flock script!")]
    [InlineData("boid", false, "Collider is not added to the Flock script component - disabling Flock script!")]
    [InlineData("missing", true, null)]
    public void AFlockWithoutTemplateOrVolumeDisablesItself(string? url, bool withVolume, string? error)
    {
        var holder = new SceneObject("Flock");
        if (withVolume)
            holder.Add(new BoxCollider { Size = new Vector3(10), IsTrigger = true });
        var flock = holder.Add(new Flock { resUrl = url, flockSize = 3 });
        RunFrames(2);

        Assert.False(flock.Enabled);
        Assert.Empty(flock.boids);
        Assert.Equal(error is null ? [] : [error], TakeErrors());
    }

    /// <summary>
    /// The bounds in force here are 10 and 15. A speed of 3 is raised to 10, 12 lies between them
    /// and is kept, and 20 is cut to 15, with the direction unchanged. Zero has no direction to
    /// scale along, so it must stay zero and not become NaN.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 0, 0, 10)]
    [InlineData(0, 0, 12, 12)]
    [InlineData(20, 0, 0, 15)]
    public void SpeedIsHeldBetweenTheFlocksBoundsAndRestStaysRest(float x, float y, float z, float expected)
    {
        var flock = MakeFlock(BoidType.AIR, size: 1);
        RunFrames(2);
        var body = flock.boids[0].rigid!;

        body.Velocity = new Vector3(x, y, z);
        flock.boids[0].LimitVelocity();

        Assert.Equal(expected, body.Velocity.Length(), 4);
        if (expected > 0)
            Assert.Equal(Vector3.Normalize(new Vector3(x, y, z)), Vector3.Normalize(body.Velocity));
    }

    [Fact]
    public void AnAirBoidFliesUpOffAnObstacleButNotOffAnotherBoid()
    {
        var flock = MakeFlock(BoidType.AIR, size: 2);
        RunFrames(2);
        var (boid, other) = (flock.boids[0], flock.boids[1]);
        var rock = Solids.Box(new Vector3(50, 0, 50), Vector3.One);

        // A speed of 12 lies inside the bounds, so the check that another boid changes nothing is
        // not blurred by clamping.
        boid.rigid!.Velocity = new Vector3(12, 0, 0);
        ((ITriggerListener)boid).OnOverlapBegan(other.SceneObject.GetComponent<SphereCollider>()!);
        Assert.Equal(new Vector3(12, 0, 0), boid.rigid.Velocity);

        ((ITriggerListener)boid).OnOverlapBegan(rock);
        Assert.Equal(15, boid.rigid.Velocity.Length(), 4);
        // The direction (1, 1, 0) means the upward part equals the forward part. With 12 in both,
        // the length would be about 16.97, which is over the upper bound and explains the 15
        // above.
        Assert.Equal(Vector3.Normalize(new Vector3(1, 1, 0)), Vector3.Normalize(boid.rigid.Velocity));
    }

    [Fact]
    public void RaisingTheSizeMakesUpHalfTheShortfallEachFrame()
    {
        var flock = MakeFlock(BoidType.AIR, size: 10);
        RunFrames(2);

        // The shortfall of 8 is halved with rounding up: 4 are added for 14, then 2 for 16, then 1
        // for 17, and the last single boid still counts as 1 for 18. Rounding down would leave the
        // flock stuck at 17.
        flock.flockSize = 18;
        var counts = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            RunFrames();
            counts.Add(flock.boids.Count);
        }
        Assert.Equal([14, 16, 17, 18], counts);

        var oldest = flock.boids[0];
        flock.flockSize = 16;
        RunFrames();
        // Shrinking is gradual as well: of the surplus of 2, one boid goes in this frame, and it
        // is the one at the front of the list.
        Assert.Equal((17, false), (flock.boids.Count, flock.boids.Contains(oldest)));
    }

    [Fact]
    public void AGroundBoidSettlesOnTheGroundAndOneOverNothingDrops1000AndKeepsItsTurn()
    {
        var onGround = MakeFlock(BoidType.GROUND, size: 3, lookAtLeader: false);
        var overNothing = MakeFlock(BoidType.GROUND, size: 1, lookAtLeader: false, at: new Vector3(1000, 50, 0));
        RunFrames(2);
        var lost = overNothing.boids[0];
        // The flock's centre is at 50 and its box reaches 5 below that, so the boid starts from
        // the box's floor at 45 and lands at -955.
        Assert.Equal(50 - 5 - 1000, lost.Transform.Position.Y, 0.01f);

        // With nothing below and nothing to look at, the turn it is asked for has no length.
        lost.Transform.Rotation = Quaternion.Euler(0, 30, 0);
        // Sixty frames give a bad rotation time to build up: a turn towards a zero-length
        // direction would show here as drift or NaN.
        RunFrames(60);
        Assert.True(
            Quaternion.Angle(lost.Transform.Rotation, Quaternion.Euler(0, 30, 0)) < 0.01f,
            $"{lost.Transform.Rotation}"
        );
        Assert.Equal(0, lost.rigid!.Velocity.Length());
        foreach (var boid in onGround.boids)
        {
            var (at, turn) = (boid.Transform.Position, boid.Transform.Rotation);
            Assert.True(float.IsFinite(turn.LengthSquared()) && float.IsFinite(at.LengthSquared()), $"{at} {turn}");
            Assert.InRange(at.Y, -0.1f, 1.5f);
        }
    }

    /// <summary>
    /// Each row says whom the second and third boids follow, and an expected -1 stands for the
    /// flock's own leader. In the last row the two follow each other, a loop that does not contain
    /// the searcher, so the walk up the leaders must end there too and reject both.
    /// </summary>
    [Theory]
    [InlineData("leader", "leader", 1)]
    [InlineData("searcher", "leader", 2)]
    [InlineData("searcher", "searcher", -1)]
    [InlineData("third", "second", -1)]
    public void ALostBoidFollowsTheFirstNearBoidWhoseLeadersDoNotComeBackToIt(
        string secondFollows,
        string thirdFollows,
        int expected
    )
    {
        var flock = MakeFlock(BoidType.AIR, size: 3);
        flock.lostLeaderDistance = 5;
        RunFrames(2);
        var (searcher, second, third) = (flock.boids[0], flock.boids[1], flock.boids[2]);
        // The leader is put 100 away, far past the lost distance of 5, while the other two boids
        // lie 2 and 5 from the searcher. The nearer one is therefore the first choice whenever its
        // chain of leaders allows it.
        flock.flockLeader!.LocalPosition = new Vector3(100, 0, 0);
        (searcher.Transform.LocalPosition, second.Transform.LocalPosition, third.Transform.LocalPosition) = (
            Vector3.Zero,
            new Vector3(2, 0, 0),
            new Vector3(0, 0, 5)
        );
        Transform Named(string name) =>
            name switch
            {
                "searcher" => searcher.Transform,
                "second" => second.Transform,
                "third" => third.Transform,
                _ => flock.flockLeader!,
            };
        (second.boidLeader, third.boidLeader) = (Named(secondFollows), Named(thirdFollows));

        searcher.CheckLeader();

        var found = expected < 0 ? flock.flockLeader : flock.boids[expected].Transform;
        Assert.Same(found, searcher.boidLeader);
    }

    // A bird template that keeps its trigger on a hidden child, as the sample's birds do.
    private const string FeelingBird = """
        { "components": { "MeshRenderer": { "mesh": "Cube" } }, "children": [ { "name": "Feel", "layer": 20,
          "components": { "SphereCollider": { "radius": 0.3, "isTrigger": true } } } ] }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABirdBetweenTheCameraAndACharacterLeavesTheTapToTheCharacter(bool feelingBird)
    {
        // The template must be swapped before the flock is made, since the flock loads it by name
        // while the first frames run.
        if (feelingBird)
            BuiltInAssets.Game = new FileSet().Add("boid.template.json", FeelingBird);
        var character = Solids.Box(new Vector3(0, 20, 0), Vector3.One).SceneObject.AddComponent<TapCounter>();
        var flock = MakeFlock(BoidType.AIR, size: 1);
        RunFrames(2);
        var bird = flock.boids[0];
        bird.Transform.Position = new Vector3(0, 20, -10);
        // A kinematic body is not pushed along by its velocity, so the bird stays on the line
        // between camera and character.
        bird.rigid!.IsKinematic = true;
        RunFrames();
        // Proves the setup first: if the ray missed the bird, the tap would reach the character
        // anyway and the test would show nothing.
        Assert.True(PhysicsWorld.CastRay(camera.ScreenPointToRay(camera.PixelRect.Center), out var hit));
        Assert.True(hit.Collider.Transform.IsChildOf(bird.Transform), "the bird is in the way");

        InputQueue.MouseMove(camera.PixelRect.Center);
        InputQueue.MouseButton(PointerButton.Primary, down: true);
        RunFrames();

        Assert.Equal(1, character.Taps);
    }

    [Fact]
    public void ABoidFarFromTheCameraStopsAndHides()
    {
        var flock = MakeFlock(BoidType.AIR, size: 2, at: new Vector3(0, 20, 200));
        // The flock is 220 from the camera, less than 1000 as a plain distance, yet its boids must
        // hide. The limit thus reads as a squared distance: 220 times 220 is 48400.
        flock.farForMainCamera = 1000;
        RunFrames(3);

        foreach (var boid in flock.boids)
            Assert.Equal((Vector3.Zero, false), (boid.rigid!.Velocity, boid.render!.Enabled));
    }

    [Fact]
    public void TheFollowerLooksAtTheCentreAndShowsTheFlockInABox()
    {
        var flock = MakeFlock(BoidType.AIR, size: 4);
        var follower = new SceneObject("Follower").Add(new FlockFollower { flock = flock });
        RunFrames(3);

        // The flock's centre is relative to the flock, so its position is added to get a world
        // point. A dot product above 0.999 allows an error of about 2.5 degrees.
        var toCentre = flock.flockCenter + flock.Transform.Position - follower.Transform.Position;
        Assert.True(Vector3.Dot(follower.Transform.Forward, Vector3.Normalize(toCentre)) > 0.999f);
    }

    private sealed class TapCounter : Component, IColliderClickListener
    {
        public int Taps { get; private set; }

        public void OnColliderClicked() => Taps++;
    }

    /// <summary>
    /// Makes a flock that has all it needs to stay enabled; the box is added before the Flock,
    /// which disables itself without a collider. Fields can still be changed by the caller before
    /// the next frame runs.
    /// </summary>
    private Flock MakeFlock(BoidType type, int size, float mass = 1, bool lookAtLeader = true, Vector3 at = default)
    {
        var holder = new SceneObject("Flock");
        // The default vector doubles as "not given", so a flock asked for at the origin is placed
        // at (0, 5, 0) instead.
        holder.Transform.Position = at == default ? new Vector3(0, 5, 0) : at;
        holder.Add(new BoxCollider { Size = new Vector3(10), IsTrigger = true });
        var leader = new SceneObject("Leader", holder.Transform);
        return holder.Add(
            new Flock
            {
                resUrl = "boid",
                flockSize = size,
                boidType = type,
                boidMass = mass,
                useGravity = false,
                lookAtLeader = lookAtLeader,
                flockLeader = leader.Transform,
                farForMainCamera = 100,
            }
        );
    }
}
