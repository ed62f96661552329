/*
 * Checks the mixed sound sample by sample: pitch, loops, volume, distance, panning and when a
 * sound ends. Play adds a source to a new object, which is enough to start it, and Steady makes a
 * clip of constant level, so that a single sample tells the gain. Heard runs a frame and returns
 * its last sample, which means that settings changed after Play still count if made before Heard.
 */
using Tarvek.Engine.Sound;

namespace Tarvek.Engine.Tests.Sound;

public sealed class MixerTests : EngineTest
{
    [Theory]
    [InlineData(8_000)]
    [InlineData(44_100)]
    [InlineData(96_000)]
    public void A_looping_tone_keeps_its_pitch_and_has_no_seam_at_any_rate(int sampleRate)
    {
        static float Tone(int frame, int rate) => MathF.Sin(MathF.Tau * 200 * frame / rate);
        // A hundredth of a second holds exactly two periods of 200 Hz, so the loop joins without a
        // jump. The frame is longer than that and therefore crosses the seam.
        float[] samples = [.. Enumerable.Range(0, sampleRate / 100).Select(i => Tone(i, sampleRate))];
        Play(new AudioSource { Clip = AudioClip.FromSamples(samples, 1, sampleRate), Loop = true });

        RunFrames();

        // The first samples are skipped because resampling blends a clip's start with the silence
        // before it.
        for (var i = 10; i < Mixer.Unheard.Length; i++)
            Expect.Near(new Vector2(Tone(i, Mixer.SampleRate)), Mixer.Unheard[i]);
        Assert.InRange(Mixer.Unheard.Length, 799, 801);
    }

    [Fact]
    public void Sources_add_up_under_the_listener_volume_and_never_pass_full_scale()
    {
        var source = Play(new AudioSource { Clip = Steady(0.8f), Volume = 0.5f });
        source.PlayOverlapping(Steady(0.4f), volume: 0.5f);
        // The overlapping sound is scaled by its own volume and by the source's: 0.8 · 0.5 + 0.4 ·
        // 0.5 · 0.5 = 0.5.
        Expect.Near(new Vector2(0.5f), Heard());

        AudioListener.Volume = 0.5f;
        var halved = Heard();
        // The listener volume is static, so it is restored before the assertion, which may throw.
        AudioListener.Volume = 1;
        Expect.Near(new Vector2(0.25f), halved);

        Play(new AudioSource { Clip = Steady(0.9f) });
        // The sum would be 0.5 + 0.9 = 1.4, which is cut to 1.
        Assert.Equal(Vector2.One, Heard());
        Expect.NoAllocation(() => RunFrames());
    }

    [Theory]
    [InlineData(Rolloff.Inverse, 1, 0, 1, 1, 1)]
    [InlineData(Rolloff.Inverse, 1, 0, 8, 0.25f, 0.25f)]
    [InlineData(Rolloff.Inverse, 1, 0, 99, 0.2f, 0.2f)]
    [InlineData(Rolloff.Inverse, 1, 4, 0, 0, 0.5f)]
    [InlineData(Rolloff.Inverse, 0.5f, -4, 0, 0.75f, 0.5f)]
    [InlineData(Rolloff.Inverse, 0, 4, 0, 1, 1)]
    [InlineData(Rolloff.Linear, 1, 0, 6, 0.5f, 0.5f)]
    [InlineData(Rolloff.Linear, 1, 0, 11, 0, 0)]
    [InlineData(Rolloff.Custom, 1, 0, 5, 0.75f, 0.75f)]
    public void A_placed_source_fades_and_pans(Rolloff rolloff, float blend, float x, float z, float left, float right)
    {
        new SceneObject().AddComponent<AudioListener>();
        var source = Play(new AudioSource { Clip = Steady(1), SpatialBlend = blend });
        (source.MinDistance, source.MaxDistance) = (2, 10);
        (source.Rolloff, source.RolloffCurve) = (rolloff, Curve.Linear(0, 1, 20, 0));
        source.Transform.Position = new Vector3(x, 0, z);

        Expect.Near(new Vector2(left, right), Heard());
    }

    [Fact]
    public void Without_a_device_a_clip_ends_on_time_even_while_the_game_stands_still()
    {
        var source = Play(new AudioSource { Clip = Steady(1) });
        Time.Scale = 0;

        // The clip lasts 60 frames, so it must still play after 59 and be over after 61, although
        // game time stands still.
        RunFrames(59);
        Assert.True(source.IsPlaying);
        RunFrames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_ends_with_its_source_or_its_clip()
    {
        Action<AudioSource>[] endings =
        [
            source => source.Stop(),
            source => source.SceneObject.SetActive(false),
            source => source.Clip = Steady(0.5f),
            source => source.Clip!.DestroyNow(),
        ];
        foreach (var end in endings)
        {
            // Looping rules out that the clip ends by itself.
            var source = Play(new AudioSource { Clip = Steady(1), Loop = true });
            Expect.Near(Vector2.One, Heard());

            end(source);

            Assert.Equal(Vector2.Zero, Heard());
            Assert.False(source.IsPlaying);
        }
    }

    internal static AudioSource Play(AudioSource source) => new SceneObject().Add(source);

    private static AudioClip Steady(float level) => AudioClip.Decode(SoundFiles.Steady(level, seconds: 1));

    private static Vector2 Heard()
    {
        RunFrames();
        return Mixer.Unheard[^1];
    }
}
