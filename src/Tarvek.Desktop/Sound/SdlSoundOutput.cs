using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tarvek.Engine.Sound;
using static SDL.SDL3;

namespace Tarvek.Desktop.Sound;

/// <summary>Plays the mix on the system's default device, and follows the default when that changes.</summary>
public sealed unsafe class SdlSoundOutput : ISoundOutput, IDisposable
{
    private const int BlockFrames = 1024;

    private readonly SDL_AudioStream* stream;

    private SdlSoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Opens the device and makes it the mixer's until it is disposed. Null, after a warning, when there is none.</summary>
    public static SdlSoundOutput? Connect()
    {
        AlsaComplaints.Silence();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"The game runs without sound: {SDL_GetError()}");
            return null;
        }

        var output = new SdlSoundOutput(stream);
        Mixer.Output = output;
        return output;
    }

    public void Start() => SDL_ResumeAudioStreamDevice(stream);

    public void Stop()
    {
        SDL_PauseAudioStreamDevice(stream);

        // The stream is locked while it is being fed, so this waits for a mix that is under way.
        SDL_LockAudioStream(stream);
        SDL_UnlockAudioStream(stream);
    }

    public void Dispose()
    {
        if (Mixer.Output == this)
            Mixer.Output = null;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (var missing = (missingBytes + sizeof(Vector2) - 1) / sizeof(Vector2); missing > 0; missing -= BlockFrames)
        {
            var count = Math.Min(missing, BlockFrames);
            Mixer.Mix(new Span<Vector2>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }
}
