using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarvek.Desktop.Voice;
using static SDL.SDL3;

namespace Tarvek.Desktop.Tests.Voice;

public sealed class SdlMicrophoneTests : EngineTest
{
    private const short Level = 3000;

    [Fact]
    public void The_recording_device_is_heard_at_the_rate_of_voice_messages()
    {
        // The disk driver's recording device reads a file, paced as a real device would be.
        var input = Path.Join(Scratch, "spoken.raw");
        File.WriteAllBytes(input, MemoryMarshal.AsBytes(Enumerable.Repeat(Level, AmrCodec.SampleRate).ToArray()));
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, input);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "S16");
        SDL_SetHint(SDL_HINT_AUDIO_CHANNELS, "1");
        SDL_SetHint(SDL_HINT_AUDIO_FREQUENCY, $"{AmrCodec.SampleRate}");

        // A recording lasts as long as the player speaks, so this one is given a third of a second of real time.
        var microphone = new SdlMicrophone();
        var clock = Stopwatch.StartNew();
        Assert.True(microphone.Start());
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        var heard = microphone.Stop();
        var recorded = clock.Elapsed.TotalSeconds;

        // The device may run at a rate of its own, so the level is found after conversion, for a tenth of a second at
        // least, and never more samples than voice messages hold in the time that really passed (a slow machine may
        // take longer than asked).
        Assert.InRange(heard.Length, AmrCodec.SampleRate / 10, (int)(AmrCodec.SampleRate * (recorded + 0.25)));
        Assert.InRange(heard.Count(sample => Math.Abs(sample - Level) < 50), AmrCodec.SampleRate / 10, heard.Length);
    }

    [Fact]
    public void Without_a_device_nothing_is_recorded()
    {
        UseDriver("none at all");
        var microphone = new SdlMicrophone();

        Assert.False(microphone.Start());
        Assert.Empty(microphone.Stop());
    }

    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
}
