/*
 * Plays a steady clip through SDL's disk driver, which writes the sound to a file that is then
 * measured, and tries a driver name that does not exist. UseDriver has to come before Connect, as
 * the hints are read when the device opens.
 */
using System.Runtime.InteropServices;
using Tarvek.Desktop.Sound;
using Tarvek.Engine.Sound;
using static SDL.SDL3;

namespace Tarvek.Desktop.Tests.Sound;

public sealed class SdlSoundOutputTests : EngineTest
{
    [Fact]
    public void The_device_plays_a_whole_clip_while_no_frame_runs()
    {
        var recording = Path.Join(Scratch, "played.raw");
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        SDL_SetHint(SDL_HINT_AUDIO_FREQUENCY, $"{Mixer.SampleRate}");

        // Disposing the output before the file is read closes the recording.
        using (SdlSoundOutput.Connect())
        {
            var source = Play(seconds: 0.2f);
            // No frame runs here, so the clip can end only through the device's own pull; the
            // minute is just a limit.
            Assert.True(SpinWait.SpinUntil(() => !source.IsPlaying, TimeSpan.FromMinutes(1)));
        }

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording).AsSpan()).ToArray();
        // Counts samples near the clip's level of 0.5, halved for two channels.
        var seconds = samples.Count(sample => MathF.Abs(sample - 0.5f) < 0.01f) / 2f / Mixer.SampleRate;
        Expect.Near(0.2f, seconds, 0.03f);
    }

    [Fact]
    public void Without_a_device_the_game_runs_on_and_clips_end()
    {
        UseDriver("none at all");
        Assert.Null(SdlSoundOutput.Connect());

        var source = Play(seconds: 0.2f);
        RunSeconds(0.25f);

        Assert.False(source.IsPlaying);
    }

    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);

    private static AudioSource Play(float seconds) =>
        new SceneObject().Add(new AudioSource { Clip = AudioClip.Decode(SoundFiles.Steady(0.5f, seconds)) });
}
