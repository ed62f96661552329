/*
 * Drives a ClipPlayer over a model with one child bone and checks poses, events, fades, queues and
 * faulty clips. The constructor adds three one-second clips: slide moves the bone from x = 0 to
 * 10, left and right hold it at one rotation. Clip imports them from JSON, and ClipProbe receives
 * events and animated values. Times add up over a test, as each RunSeconds goes on from the last.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Content;

namespace Tarvek.Engine.Tests.Animations;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly ClipPlayer player = new SceneObject("model").AddComponent<ClipPlayer>();
    private readonly ClipProbe probe;
    private readonly Transform bone;

    public ClipPlayerTests()
    {
        bone = new SceneObject("bone", player.Transform).Transform;
        probe = player.SceneObject.AddComponent<ClipProbe>();
        player.AddClip(
            Clip("slide", """{ "path": "bone", "property": "position", "keys": [[0, 0], [1, [10, 0, 0]]] }""")
        );
        // With a single key the pose is constant, yet the clip still lasts until that key's time.
        // 350 degrees is the same as -10.
        player.AddClip(Clip("left", """{ "path": "bone", "property": "rotation", "keys": [[1, [0, 350, 0]]] }"""));
        player.AddClip(Clip("right", """{ "path": "bone", "property": "rotation", "keys": [[1, [0, 30, 0]]] }"""));
    }

    /// <summary>
    /// After 1.75 s, Loop is at 0.75 of its second lap (x = 7.5). Loop at speed -1 stands at -1.75,
    /// which wraps to 0.25, and PingPong is on its way back at 0.25 (x = 2.5).
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Default, 1, 10, false, "start middle end")]
    [InlineData(WrapMode.Loop, 1, 7.5f, true, "start middle end start middle")]
    [InlineData(WrapMode.Loop, -1, 2.5f, true, "start end middle start end middle")]
    [InlineData(WrapMode.PingPong, 1, 2.5f, true, "start middle end middle")]
    [InlineData(WrapMode.ClampForever, 1, 10, true, "start middle end")]
    public void The_wrap_mode_decides_pose_and_events(WrapMode mode, float speed, float x, bool playing, string events)
    {
        var state = player.PlayQueued("slide")!;
        (state.WrapMode, state.Speed) = (mode, speed);
        state.Clip.AddEvent(state.Length, "Note", "end");
        // Added twice on purpose: the expected lists hold one "end" for each time the end is
        // passed.
        state.Clip.AddEvent(state.Length, "Note", "end");
        state.Clip.AddEvent(0.5f, "Note", "middle");
        state.Clip.AddEvent(0, "Note", "start");

        RunSeconds(1.75f);

        Expect.Near(x, bone.LocalPosition.X);
        // Both sides are sorted, so this compares which events fired and how often, not their
        // order.
        Assert.Equal(events.Split(' ').Order(), probe.Notes.Order());
        Assert.Equal((playing, playing), (player.IsPlaying("slide"), state.IsAlive()));
        // The time is not wrapped: it goes on past 1, or below 0 when playing backwards.
        if (playing)
            Expect.Near(1.75f * speed, state.NormalizedTime);
    }

    [Fact]
    public void An_event_at_the_very_end_can_start_its_clip_again()
    {
        // Events call a method by name on the object's components, here the player's own Play.
        // After 2.5 s the clip is halfway through its third run; the tolerance leaves room for
        // time lost at the restarts.
        player.FindClip("slide")!.AddEvent(1, "Play", "slide");
        player.Play("slide");

        RunSeconds(2.5f);

        Expect.Near(5, bone.LocalPosition.X, 0.4f);
    }

    [Fact]
    public void Lap_after_lap_allocates_nothing()
    {
        player.FindClip("slide")!.AddEvent(1, "Sample");
        player.PlayQueued("slide")!.WrapMode = WrapMode.Loop;
        Expect.NoAllocation(() => RunFrames(600));
    }

    [Fact]
    public void A_cross_fade_blends_the_short_way_and_lets_go_of_what_only_the_old_clip_moved()
    {
        // Holds the one-second clips at their last pose, so none drops out while the fades run.
        player.WrapMode = WrapMode.ClampForever;
        player.Play("left");
        RunFrames();
        player.CrossFade("right", 1);
        RunSeconds(0.5f);
        // Halfway between -10 and 30 is 10; the long way round would give 190.
        Expect.Near(Quaternion.Euler(0, 10, 0), bone.LocalRotation);
        Expect.NoAllocation(() => RunFrames());

        player.CrossFade("slide", 0.5f);
        RunSeconds(0.25f);
        // The allocation check's frames have moved the first fade slightly past 10 degrees. Slide
        // does not turn the bone, so at half weight the rotation sinks halfway to its rest of 0.
        Expect.Near(Quaternion.Euler(0, 5.7f, 0), bone.LocalRotation, 0.2f);
        // Slide is at 0.25 s, so x = 2.5 at half weight gives 1.25.
        Expect.Near(1.25f, bone.LocalPosition.X);

        RunSeconds(0.3f);
        Assert.Equal(["slide"], player.States.ToArray().Where(state => state.Enabled).Select(state => state.Name));
    }

    [Fact]
    public void Queued_clips_take_turns_until_one_is_played_now()
    {
        // The fade of 0.2 s starts before slide ends, at 0.8 s: second is off at 0.7 s, at half
        // weight at 0.9 s and on its own at 1.1 s, with third still waiting.
        var (first, second) = (player.PlayQueued("slide")!, player.CrossFadeQueued("left", 0.2f)!);
        var third = player.PlayQueued("right")!;

        RunSeconds(0.7f);
        Assert.False(second.Enabled);
        RunSeconds(0.2f);
        Expect.Near(0.5f, second.Weight, 0.1f);
        RunSeconds(0.2f);
        Assert.Equal((false, true, false), (first.IsAlive(), second.Enabled, third.Enabled));

        // QueueMode.Now starts at once and drops both the playing and the waiting states.
        Assert.True(player.PlayQueued("slide", QueueMode.Now)!.Enabled);
        Assert.False(second.IsAlive() || third.IsAlive());
        Assert.Null(player.PlayQueued("unknown"));
    }

    [Fact]
    public void A_clone_plays_its_default_clip_on_its_own_bones_and_starts_over_when_shown_again()
    {
        player.DefaultClip = player.FindClip("slide");
        var clone = player.SceneObject.Clone();
        RunSeconds(0.5f);
        // The default clip was set after the original had started, so only the clone plays it, and
        // on its own bone.
        Assert.Equal(Vector3.Zero, bone.LocalPosition);

        // Playing a clip that already runs does not restart it: 0.5 + 0.1 s gives x = 6. Switching
        // the object off and on does, hence 1 below.
        clone.GetComponent<ClipPlayer>()!.Play("slide");
        RunSeconds(0.1f);
        Expect.Near(6, clone.Transform.Find("bone")!.LocalPosition.X);

        clone.SetActive(false);
        clone.SetActive(true);
        RunSeconds(0.1f);
        Expect.Near(1, clone.Transform.Find("bone")!.LocalPosition.X);
    }

    [Fact]
    public void A_state_can_be_sampled_by_hand_on_an_inactive_object_and_refuses_nonsense()
    {
        player.SceneObject.SetActive(false);
        var state = player.FindState("slide")!;
        (state.Enabled, state.NormalizedTime) = (true, 0.3f);
        // The state is enabled but its weight is still 0, so sampling leaves the bone where it is.
        player.Sample();
        Assert.Equal(0, bone.LocalPosition.X);

        state.Weight = 1;
        player.Sample();
        Expect.Near(3, bone.LocalPosition.X);

        (state.NormalizedTime, state.Speed) = (float.NaN, float.PositiveInfinity);
        // The state now has a NaN time and an infinite speed; neither may reach the bone's
        // position.
        player.SceneObject.SetActive(true);
        RunFrames();
        Assert.Equal(0, bone.LocalPosition.X);
    }

    [Fact]
    public void A_clip_drives_fields_and_switches_and_passes_over_what_is_missing()
    {
        // The last two tracks aim at a component the bone lacks and at an object that does not
        // exist; playback passes over both.
        const string Tracks = """
            { "property": "ClipProbe.tint", "keys": [[0, "#000000"], [1, "#FF0000"]] },
            { "property": "ClipProbe.count", "interpolation": "Smooth", "keys": [[0, 0], [1, 100]] },
            { "path": "bone", "property": "active", "keys": [[0, true], [0.2, false]] },
            { "path": "bone", "property": "ClipProbe.count", "keys": [[0, 1]] },
            { "path": "gone", "property": "scale", "keys": [[0, 1]] }
            """;
        player.AddClip(Clip("glow", Tracks));
        player.Play("glow");

        RunSeconds(0.25f);

        Expect.Near(new Color(0.25f, 0, 0), probe.Tint);
        // Smooth easing at 0.25 gives 3 * 0.0625 - 2 * 0.015625 = 0.15625, so 15.6 is rounded to
        // 16. The switch changed at its key of 0.2 s.
        Assert.Equal((16, false), (probe.Count, bone.SceneObject.ActiveSelf));
        Expect.NoAllocation(() => RunFrames());
    }

    /// <summary>
    /// Faults are refused on import, before any player sees the clip. A member that a known
    /// component lacks is one of them, unlike a missing object.
    /// </summary>
    [Theory]
    [InlineData("""{ "property": "scale", "keys": [] }""", "$.tracks[0].keys: a track needs")]
    [InlineData("""{ "property": "scale", "keys": [[1, 1], [0, 1]] }""", "in order of time")]
    [InlineData("""{ "property": "scale", "keys": [[0, "Infinity"]] }""", "$.tracks[0].keys[0][1]")]
    [InlineData("""{ "property": "scale", "keys": [[0, ["Infinity", 0, 0]]] }""", "finite")]
    [InlineData("""{ "property": "ClipProbe.size", "keys": [[0, 1]] }""", "$.tracks[0].property: ClipProbe has no")]
    public void A_faulty_clip_is_refused_with_its_place(string track, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Clip("bad", track)).Message);

    /// <summary>
    /// The doubled dollar sign makes {{tracks}} the inserted part and leaves single braces as JSON;
    /// several tracks can be passed, separated by commas.
    /// </summary>
    private static AnimationClip Clip(string name, string tracks) =>
        new FileSet()
            .Add($"{name}.clip.json", $$"""{ "tracks": [{{tracks}}] }""")
            .Import<AnimationClip>($"{name}.clip.json");

    private sealed class ClipProbe : Component
    {
        [Authored]
        public int Count;

        [Authored]
        public Color Tint { get; set; }

        public List<string> Notes { get; } = [];

        /// <summary>
        /// Reached by the name given in AddEvent, so renaming it would break the event tests
        /// without a compile error.
        /// </summary>
        private void Note(string text) => Notes.Add(text);
    }
}
