using CsCheck;
using Tarvek.Engine.Animations;

namespace Tarvek.Engine.Tests.Animations;

/// <summary>
/// Events anywhere on a clip, its very end included, played forwards over frames of any length, counted against the
/// moments that the play position passes.
/// </summary>
public sealed class GeneratedEventTests : EngineTest
{
    /// <summary>Closer than this to the edge of a frame, an event may fall in either frame, so the test says nothing.</summary>
    private const double Edge = 1e-5;

    [Fact]
    public void Each_event_is_raised_once_whenever_the_play_position_passes_it() =>
        Gen.Select(
                Gen.Float[0.05f, 2],
                Gen.OneOf(Gen.Float[0, 1], Gen.Const(0f), Gen.Const(1f)).Array[1, 6],
                Gen.Float[0.1f, 3],
                Gen.Float[0.001f, 0.3f].Array[1, 20],
                Gen.Bool
            )
            .Sample(
                (length, moments, speed, frames, loops) =>
                {
                    try
                    {
                        Play(length, moments, speed, frames, loops);
                    }
                    finally
                    {
                        World.Clear();
                    }
                },
                iter: 200,
                threads: 1
            );

    private static void Play(float length, float[] moments, float speed, float[] frames, bool loops)
    {
        var clip = new AnimationClip("beat", length);
        foreach (var (index, moment) in moments.Distinct().Index())
            clip.AddEvent(moment * length, "Note", index.ToString());
        var player = new SceneObject().AddComponent<ClipPlayer>();
        var listener = player.SceneObject.AddComponent<Listener>();
        player.AddClip(clip);
        var state = player.PlayQueued("beat")!;
        (state.WrapMode, state.Speed) = (loops ? WrapMode.Loop : WrapMode.Once, speed);

        var time = 0.0;
        for (var frame = 0; frame < frames.Length * 4; frame++)
        {
            var delta = frames[frame % frames.Length];
            var (from, to) = (time, time + (double)delta * speed);
            listener.Heard.Clear();
            GameLoop.RunFrame(delta);

            foreach (var clipEvent in clip.Events)
            {
                var name = (string)clipEvent.Argument!;
                var expected = ExpectedIn(clipEvent.Time, from, to, length, loops);
                if (expected is { } count)
                    Assert.Equal(count, listener.Heard.Count(heard => heard == name));
            }
            if (!loops && to >= length)
                break;
            time = to;
        }
    }

    /// <summary>
    /// How often an event at <paramref name="moment"/> is raised while the position goes from one time to the next: once
    /// if it passes the moment, however many laps that takes; null when the moment lies on the edge.
    /// </summary>
    private static int? ExpectedIn(float moment, double from, double to, float length, bool loops)
    {
        // Within a frame the start counts and the end does not, but the clip's own end counts when it is reached.
        var isLastFrame = !loops && to >= length;
        double[] passings = loops
            ? [.. Enumerable.Range(0, 1000).Select(lap => moment + (double)lap * length).TakeWhile(at => at < to + 1)]
            : [moment];
        if (passings.Any(at => Math.Abs(at - from) < Edge || Math.Abs(at - to) < Edge))
            return null;

        return passings.Any(at => at >= from && (at < to || (isLastFrame && at <= length))) ? 1 : 0;
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        private void Note(string name) => Heard.Add(name);
    }
}
