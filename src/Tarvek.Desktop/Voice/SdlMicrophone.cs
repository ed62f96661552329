/*
 * Records from the default device through one SDL stream, which is open only between a successful
 * Start and the next Stop. SDL gathers the sound in that stream, and Stop takes it out in one
 * piece before closing it.
 */
using SDL;
using Tarvek.Desktop.Sound;
using static SDL.SDL3;

namespace Tarvek.Desktop.Voice;

/// <summary>The system's default recording device, converted by SDL to the rate and format of voice messages.</summary>
public sealed unsafe class SdlMicrophone : IMicrophone
{
    private SDL_AudioStream* stream;

    public static SDL_AudioSpec VoiceFormat =>
        new()
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = 1,
            freq = AmrCodec.SampleRate,
        };

    public bool Start()
    {
        // A recording that was never stopped is dropped here, so its stream does not leak.
        Close();
        AlsaComplaints.Silence();
        var format = VoiceFormat;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Refuse();

        // Without a callback SDL queues the sound in the stream. The device opens paused, hence
        // the resume below.
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return Refuse();
        }
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    public short[] Stop()
    {
        if (stream is null)
            return [];

        SDL_PauseAudioStreamDevice(stream);
        // SDL counts bytes: 16000 of them make 8000 samples, or one second. A negative count, its
        // sign of failure, becomes an empty recording.
        var heard = new short[Math.Max(SDL_GetAudioStreamAvailable(stream), 0) / sizeof(short)];
        fixed (short* samples = heard)
        {
            var read = SDL_GetAudioStreamData(stream, (nint)samples, heard.Length * sizeof(short));
            Array.Resize(ref heard, Math.Max(read, 0) / sizeof(short));
        }
        Close();
        return heard;
    }

    private static bool Refuse()
    {
        Log.Warning($"There is no microphone: {SDL_GetError()}");
        return false;
    }

    private void Close()
    {
        if (stream is null)
            return;

        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        stream = null;
    }
}
