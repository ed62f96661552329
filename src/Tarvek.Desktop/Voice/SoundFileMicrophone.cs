using SDL;
using static SDL.SDL3;

namespace Tarvek.Desktop.Voice;

/// <summary>A microphone that hears a WAV file, whole, each time it records: how tests speak to the game.</summary>
public sealed unsafe class SoundFileMicrophone : IMicrophone
{
    /// <summary>The file that is heard; null when there is no microphone.</summary>
    public string? File { get; set; }

    private short[]? heard;

    public bool Start()
    {
        heard = File is { } path ? Load(path) : null;
        if (heard is null)
            Log.Warning($"There is no microphone{(File is null ? "" : $": {SDL_GetError()}")}");
        return heard is not null;
    }

    public short[] Stop()
    {
        (var samples, heard) = (heard ?? [], null);
        return samples;
    }

    private static short[]? Load(string path)
    {
        SDL_AudioSpec format;
        byte* sound;
        uint length;
        if (!SDL_LoadWAV(path, &format, &sound, &length))
            return null;

        try
        {
            var voice = SdlMicrophone.VoiceFormat;
            byte* converted;
            int convertedLength;
            if (!SDL_ConvertAudioSamples(&format, sound, (int)length, &voice, &converted, &convertedLength))
                return null;

            var samples = new ReadOnlySpan<short>(converted, convertedLength / sizeof(short)).ToArray();
            SDL_free(converted);
            return samples;
        }
        finally
        {
            SDL_free(sound);
        }
    }
}
