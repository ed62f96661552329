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

        var microphone = new SdlMicrophone();
        Assert.True(microphone.Start());
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        var heard = microphone.Stop();

        // The device may run at a rate of its own, so the level is found after conversion, for a tenth of a second at least.
        Assert.InRange(heard.Length, AmrCodec.SampleRate / 10, AmrCodec.SampleRate);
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
