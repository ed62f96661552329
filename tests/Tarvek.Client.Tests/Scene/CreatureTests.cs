/*
 * Runs each creature script alone on a small scene and watches the clips, speeds and positions it
 * produces. Zone builds the trigger volume for the crane and the plant, Clips gives an object
 * short named clips, and Watch steps frames while collecting the names of the clips that play.
 * Walkers start at z = 7, in front of the volume that covers z = 9 to 11. The animal test bakes a
 * navigation surface first, and the fish leader test steps frames itself to count turns.
 */
using Tarvek.Client.Scene.Creatures;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Tests.Scene;

/// <summary>The ambient creatures and plants, with characters walking along z through their volumes at z = 10.</summary>
public sealed class CreatureTests : EngineTest
{
    /// <summary>
    /// The order matters: the last clip is the reaction to a visitor, and the test takes the first
    /// four as the idle ones.
    /// </summary>
    private static readonly string[] CraneClips =
    [
        "normal_breath",
        "normal_rest_1",
        "normal_rest_2",
        "normal_rest_3",
        "normal_rest_4",
    ];

    [Fact]
    public void ACraneIdlesThroughAllButItsLastIdleClipAndReactsToListedLayersOnly()
    {
        var crane = Zone("Crane");
        var clips = Clips(crane, CraneClips);
        crane.Add(new XianHeTrigger { layerMask = 1 << 9 });

        // With clips of 0.2 seconds, 12 seconds leave room for about 60 plays, enough for each
        // idle clip to turn up. Both sides are sorted because a set has no order, and equality
        // also rules out the reaction clip.
        var idled = Watch(clips, seconds: 12);
        Assert.Equal(CraneClips[..4].Order(), idled.Order());

        // The stranger crosses the same volume on layer 0, which the mask 1 << 9 leaves out. Only
        // the guest on layer 9 may cause the reaction.
        var stranger = Walker.Start(layer: 0, z: 7);
        Assert.DoesNotContain("normal_rest_4", Watch(clips, seconds: 1.2f, until: () => stranger.Position.Z > 11));
        var guest = Walker.Start(layer: 9, z: 7);
        Assert.Contains("normal_rest_4", Watch(clips, seconds: 2, until: () => guest.Position.Z > 11));
    }

    [Theory]
    [InlineData(new string[0], "配置错误，没有配置默认动画")]
    [InlineData(new[] { "" }, "配置错误，默认动画配置为空  第n个动画  randomIdx  0")]
    public void ACraneWithoutIdleClipsSaysSo(string[] idle, string error)
    {
        var crane = Zone("Crane");
        Clips(crane, CraneClips);
        crane.Add(new XianHeTrigger { randomDefaultAniNames = idle });
        // Two frames run but exactly one message is expected, so an error repeated on each frame
        // would fail. The crane does have its clips, which leaves the configured names as the only
        // cause.
        RunFrames(2);
        Assert.Equal([error], TakeErrors());
    }

    [Fact]
    public void APlantBendsForOneClipWhenWalkedThroughAndStandsStillAgain()
    {
        var plant = Zone("Reeds");
        // Both children must exist before the manager is added, because the assertions after Add
        // run without a frame in between and already expect them to be found and switched.
        var still = new SceneObject("reeds_static", plant.Transform);
        var bending = new SceneObject("reeds_ani", plant.Transform);
        var player = bending.Add(new ClipPlayer { PlayOnEnable = false });
        player.AddClip(new AnimationClip("bend", 0.5f));
        player.DefaultClip = player.FindClip("bend");
        var manager = plant.Add(new PlantColliderManager());
        Assert.Equal((true, false), (still.ActiveSelf, bending.ActiveSelf));
        Assert.Same(manager, bending.GetComponent<PlantAnimationEvent>()!.plantManager);

        // Layer 0, which the crane ignored, is enough to bend the plant.
        var walker = Walker.Start(layer: 0, z: 7);
        RunUntil(() => bending.ActiveSelf);
        Assert.False(still.ActiveSelf);
        RunUntil(() => still.ActiveSelf);
        Assert.False(bending.ActiveSelf);
        // The volume ends at z = 11, so a plant that stood up only after the walker had left and
        // gone well beyond would miss this limit.
        Assert.True(walker.Position.Z < 12, "the bend outlasted its clip");

        // The call takes away the helper on the bending child and also destroys the manager
        // itself.
        manager.RemovePlantAnimationScripts();
        Assert.True(manager.IsDestroyed && bending.GetComponent<PlantAnimationEvent>() is null);
    }

    [Fact]
    public void APlantWithoutBothStatesSaysSo()
    {
        var plant = Zone("Reeds");
        _ = new SceneObject("reeds_static", plant.Transform);
        plant.Add(new PlantColliderManager());
        Assert.Equal(["this plant not contains static/ani state!!!!!"], TakeErrors());
    }

    [Fact]
    public void AnAnimalRestsThenWalksNearItsBirthPointAndRunsFromThePlayerOnlyWhileItStands()
    {
        Solids.Ground(80);
        // The bake needs the ground in place, and the agent is added only after it.
        Solids.At(Vector3.Zero, new NavigationSurface { AgentTypes = [new AgentType()] }).Bake();
        var animal = new SceneObject("Deer");
        animal.Transform.Position = new Vector3(0, 0, 20);
        var agent = animal.Add(new NavigationAgent());
        Clips(animal, ["normal_breath", "normal_rest", "normal_walk", "normal_run"]);
        var deer = animal.Add(new AnimalTrigger());
        var avatars = new SceneObject("AvatarManager");
        var player = new SceneObject("Player", avatars.Transform) { Layer = 8 };
        // At z = -30 the player is 50 units from the animal, too far to disturb its rest and first
        // walk.
        player.Transform.Position = new Vector3(0, 0, -30);
        // Init is called by hand here, after the AvatarManager and Player objects have been made,
        // because the trigger was added before them.
        deer.Init();

        RunUntil(() => deer.isBeginPath);
        Assert.Equal(2, agent.Speed);
        // The last corner is the end of the path. It must lie 1 to 10 units from the birth point
        // at x = 0, z = 20, with 0.01 allowed for rounding.
        var walkingTo = agent.Corners[^1];
        Assert.InRange(Vector2.Distance(new(walkingTo.X, walkingTo.Z), new(0, 20)), 0.99f, 10.01f);

        // Near it during the walk, the player is ignored until the walk has ended.
        player.Transform.Position = animal.Transform.Position;
        RunFrames(2);
        Assert.Equal(2, agent.Speed);
        // Speed 2 is the walk and 5 the run, so reaching 5 shows that the player was noticed once
        // the walk was over.
        RunUntil(() => agent.Speed == 5);
        Assert.True(deer.isBeginPath);
    }

    [Fact]
    public void ClipSpeedsAreDrawnEachFrameWithinTheirRange()
    {
        foreach (
            var (script, slowest, fastest) in ((Component, float, float)[])
                [(new FishScript(), 10, 20), (new BirdScript(), 10, 20), (new CockroachScript(), 15, 25)]
        )
        {
            var creature = new SceneObject(script.GetType().Name);
            // Clips of 30 seconds cannot run out during the test: 20 frames at 60 per second and a
            // speed of 25 advance them by about 8 seconds.
            var clips = Clips(creature, ["swim", "turn"], length: 30);
            clips.DefaultClip = clips.FindClip("swim");
            creature.Add(script);
            var speeds = new List<float>();
            for (var frame = 0; frame < 20; frame++)
            {
                RunFrames();
                foreach (var state in clips.States)
                    speeds.Add(state.Speed);
            }
            Assert.All(speeds, speed => Assert.InRange(speed, slowest, fastest));
            // Two clips over 20 frames give 40 samples. If both clips shared one draw per frame
            // there would be at most 20 different values, so more than 30 shows a separate draw
            // for each.
            Assert.True(speeds.Distinct().Count() > 30, "the speeds did not change");
            Assert.True(clips.IsPlaying("swim"));
        }
    }

    [Fact]
    public void AFishLeaderPatrolsItsPointsAndOneWithinReachOfAllOfThemWaitsInsteadOfHanging()
    {
        var leader = new SceneObject("Leader");
        var body = leader.Add(new RigidBody { UsesGravity = false });
        // With home left at the origin, the points lie at x = 0, 30 and 60.
        leader.Add(new FishLeaderScript { halfaway = new Vector3(30, 0, 0), away = new Vector3(60, 0, 0) });
        var idle = new SceneObject("Idle");
        idle.Add(new RigidBody { UsesGravity = false });
        // This one's three points all coincide with where it stands, so no point is ever out of
        // reach to swim to.
        idle.Add(new FishLeaderScript());

        // Holds one entry per turn. An even count means the far end is awaited next and an odd
        // count the near end, so lingering at one end is not counted twice.
        var reached = new List<float>();
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            RunFrames();
            var x = leader.Transform.Position.X;
            // It turns once within reach of a point, which may be at the very edge of reach: 50 or 10 exactly.
            if (reached.Count % 2 == 0 ? x > 49.9f : x < 10.1f)
                reached.Add(x);
        }
        // At speed 20 the first turn at 50 comes after 2.5 seconds and another each 2 seconds,
        // which makes five in 12 seconds. Asking for four leaves room for slow turning.
        Assert.True(reached.Count >= 4, $"it turned back {reached.Count} times");
        Assert.Equal(20, body.Velocity.Length(), 3);
        Assert.Equal(Vector3.Zero, idle.Transform.Position);
    }

    private static SceneObject Zone(string name)
    {
        var zone = new SceneObject(name);
        zone.Transform.Position = new Vector3(0, 1, 10);
        zone.Add(new BoxCollider { Size = new Vector3(4, 4, 2), IsTrigger = true });
        return zone;
    }

    private static ClipPlayer Clips(SceneObject holder, string[] names, float length = 0.2f)
    {
        var player = holder.Add(new ClipPlayer { PlayOnEnable = false });
        foreach (var name in names)
            player.AddClip(new AnimationClip(name, length));
        return player;
    }

    /// <summary>The clips that played during some seconds, or until a condition held after them.</summary>
    private static HashSet<string> Watch(ClipPlayer clips, float seconds, Func<bool>? until = null)
    {
        var seen = new HashSet<string>();
        // The condition is first consulted when the time is up, so it can only lengthen the watch.
        // It has no upper limit: a condition that never holds keeps the loop running.
        for (var frame = 0; frame < seconds * 60 || (until is not null && !until()); frame++)
        {
            RunFrames();
            foreach (var state in clips.States)
            {
                if (clips.IsPlaying(state.Name))
                    seen.Add(state.Name);
            }
        }
        return seen;
    }
}
