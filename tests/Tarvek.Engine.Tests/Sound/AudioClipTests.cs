/*
 * Checks that audio clips decode from WAV and Ogg files and that bad files are refused or do no
 * harm to the mix. EncodeTone has ffmpeg, which must be installed, write a known tone into the
 * scratch folder. The tests decode those bytes, play the clip through MixerTests.Play and examine
 * the samples in Mixer.Unheard.
 */
using System.Diagnostics;
using Tarvek.Engine.Sound;

namespace Tarvek.Engine.Tests.Sound;

public sealed class AudioClipTests : EngineTest
{
    [Theory]
    [InlineData("pcm_u8", "wav", 1)]
    [InlineData("pcm_s16le", "wav", 1)]
    [InlineData("pcm_s24le", "wav", 1)]
    [InlineData("pcm_s32le", "wav", 1)]
    [InlineData("pcm_f32le", "wav", 1)]
    [InlineData("libvorbis", "ogg", 1)]
    [InlineData("libvorbis", "ogg", 6)]
    public void A_file_from_another_program_plays_its_tone_and_loops(string codec, string container, int seconds)
    {
        var clip = AudioClip.Decode(EncodeTone(codec, container, seconds));
        MixerTests.Play(new AudioSource { Clip = clip, Loop = true });

        // Running half a second past the end means that a tone can only be heard if the clip has
        // looped.
        RunSeconds(seconds + 0.5f);

        var heard = Mixer.Unheard.ToArray();
        Expect.Near(seconds, clip.Length, 0.02f);
        Expect.Near(0.5f, heard.Max(frame => frame.X), 0.03f);
        Expect.Near(-0.25f, heard.Min(frame => frame.Y), 0.03f);
        // Counts rising zero crossings in the last frame: 600 Hz over a sixtieth of a second gives
        // 10, give or take one at the borders.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 9, 11);
    }

    [Fact]
    public void Empty_and_unknown_files_are_refused()
    {
        byte[][] files =
        [
            [],
            [.. "OggS and then nothing of the kind"u8],
            SoundFiles.Wave(tag: 1, bits: 16, channels: 1, 8000, []),
            SoundFiles.Wave(tag: 1, bits: 16, channels: 0, 8000, [1, 2]),
            SoundFiles.Wave(tag: 1, bits: 16, channels: 1, 0, [1, 2]),
            SoundFiles.Wave(tag: 2, bits: 4, channels: 1, 8000, [1, 2]),
        ];
        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => AudioClip.Decode(file)));
    }

    [Theory]
    [InlineData("pcm_f32le", "wav", 0.1f)]
    [InlineData("libvorbis", "ogg", 6)]
    public void A_damaged_file_is_refused_or_plays_to_an_end(string codec, string container, float seconds)
    {
        var intact = EncodeTone(codec, container, seconds);
        var random = new Random(1);
        for (var round = 0; round < 30; round++)
        {
            // Even rounds keep the full length, odd ones cut the file short. The range copies the
            // array, so intact stays whole for later rounds.
            var file = intact[..(round % 2 == 0 ? intact.Length : random.Next(1, intact.Length))];
            random.NextBytes(file.AsSpan(random.Next(file.Length))[..1]);
            // Eight bytes of 255 cover at least one whole 32-bit float sample, which then reads as
            // NaN; the check below keeps that out of the mix. A file of one byte gets a fill of
            // length zero.
            file.AsSpan(file.Length / 2, Math.Min(8, file.Length / 2)).Fill(round % 3 == 0 ? byte.MaxValue : file[0]);
            try
            {
                var source = MixerTests.Play(new AudioSource { Clip = AudioClip.Decode(file) });
                // A single frame longer than the clip, so a clip that decodes must have ended by
                // the next line.
                GameLoop.RunFrame(seconds + 1);
                Assert.False(source.IsPlaying);
                Assert.DoesNotContain(Mixer.Unheard.ToArray(), frame => float.IsNaN(frame.X + frame.Y));
            }
            catch (InvalidDataException) { }
        }
        TakeErrors();
    }

    /// <summary>600 Hz, half of full scale on the left and a quarter on the right.</summary>
    private byte[] EncodeTone(string codec, string container, float seconds)
    {
        var path = Path.Combine(Scratch, $"tone.{container}");
        var tone = $"aevalsrc=0.5*sin(1200*PI*t)|0.25*sin(1200*PI*t):s=22050:d={seconds}";
        using var encoder = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", tone, "-c:a", codec, path]);
        // The file is complete only once the encoder has exited, so reading must wait.
        encoder.WaitForExit();
        return File.ReadAllBytes(path);
    }
}
