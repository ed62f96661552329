using CsCheck;
using Tarvek.Engine.Sound;

namespace Tarvek.Engine.Tests.Sound;

/// <summary>Clips of any rate and length mixed without a device over frames of any length, sample by sample.</summary>
public sealed class GeneratedMixTests : EngineTest
{
    [Fact]
    public void A_clip_sounds_steadily_for_its_length_and_then_falls_silent_whatever_the_frames() =>
        Gen.Select(
                Gen.Int[4_000, 192_000],
                Gen.Float[0.01f, 1.2f],
                Gen.Int[1, 2],
                Gen.Float[1 / 240f, 1 / 12f].Array[1, 30],
                Gen.Bool
            )
            .Sample(
                (rate, seconds, channels, frames, isPaused) =>
                {
                    try
                    {
                        Listen(rate, seconds, channels, frames, isPaused);
                    }
                    finally
                    {
                        Time.Scale = 1;
                        World.Clear();
                        RunFrames(2);
                    }
                },
                iter: 60,
                threads: 1
            );

    private static void Listen(int rate, float seconds, int channels, float[] frames, bool isPaused)
    {
        const float Level = 0.5f;
        var length = Math.Max((int)(seconds * rate), 1);
        var clip = AudioClip.FromSamples([.. Enumerable.Repeat(Level, length * channels)], channels, rate);
        var source = new SceneObject().Add(new AudioSource { Clip = clip });
        var end = (double)length / rate * Mixer.SampleRate;

        // The resampling curve runs through the silence around the clip, which softens two of its samples at either end.
        var blur = 2.0 * Mixer.SampleRate / rate + 2;
        Time.Scale = isPaused ? 0 : 1;

        // The sample count of the mix is the clock: each frame mixes as many samples as its time holds.
        var mixed = 0L;
        var elapsed = 0f;
        for (var frame = 0; elapsed < seconds + 0.2f; frame++)
        {
            elapsed += frames[frame % frames.Length];
            GameLoop.RunFrame(frames[frame % frames.Length]);

            var heard = Mixer.Unheard;
            for (var i = 0; i < heard.Length; i++)
            {
                var at = mixed + i;
                if (at > blur && at < end - blur)
                    Expect.Near(new Vector2(Level), heard[i], 1e-4f);
                else if (at > end + blur)
                    Assert.Equal(Vector2.Zero, heard[i]);
            }

            mixed += heard.Length;
            if (mixed < end - blur)
                Assert.True(source.IsPlaying);
            else if (mixed > end + blur)
                Assert.False(source.IsPlaying);
        }
        Assert.False(source.IsPlaying);

        // The frame in which the clip ends is mixed to its end, and so is the one after, in which the mix lets it go.
        Assert.InRange(mixed, end - 1, end + 2 * Mixer.SampleRate * frames.Max() + 1);
    }
}
